/*
 * Builds a small scene with the three navigation managers and bare screens, for tests that open,
 * click and close them. The constructor registers each screen with its manager, adds it to the
 * scene inactive, and runs one frame, so the stage is ready once it is created. Openings and
 * closings of all layers go into the one list Events, which History joins for comparison. The
 * popups count payments and closing steps, so that a repeated click or close can be noticed.
 */
using Zolvarin.Plugins.ZolNavigation.Demo;

namespace Sferix.Tests;

/// <summary>The navigation layers with bare screens: panels One and Two, popups A to C and Slow, and two overlays.</summary>
internal sealed class NavigationStage
{
    public const string Notice = nameof(Notice);

    public NavigationStage()
    {
        var panels = new PanelManager { FadeInOutBackgroundImage = Cover };
        var popups = new PopupManager { BackgroundImage = Sheet(), PopupRaycastBlocker = Sheet() };
        var overlays = new OverlayManager { BackgroundImage = Sheet() };
        var scene = new SceneObject("Scene") { panels, popups, overlays, Cover, Slow.Build() };
        popups.AddDefinition("Slow", Slow);
        foreach (var name in new[] { "A", "B", "C" })
        {
            // The close button is moved to a place of its own, so that a click on one button does
            // not hit the other.
            var popup = new CountingPopup { CloseButton = new Button().Sized(100).At(200, 200) };
            popups.AddDefinition(name, popup);
            scene.Add(new SceneObject(name).With(popup, popup.PayButton, popup.CloseButton).Inactive());
        }

        foreach (var name in new[] { "One", "Two", ContentTypes.MainMenuPanel })
            Define(panels, name, new MyPanel());

        Define(overlays, ContentTypes.LoadingOverlay, new MyOverlay());
        Define(overlays, Notice, new MyOverlay());
        // Attached before the scene joins the world, so that screens opened at its start are
        // recorded too.
        foreach (var manager in new ContentManagerBase[] { panels, popups, overlays })
        {
            manager.Opened += name => Events.Add("+" + name);
            manager.Closed += name => Events.Add("-" + name);
        }

        World.Root.Add(scene);
        Frames.Run();

        void Define(ContentManagerBase manager, string name, ContentBase screen)
        {
            manager.AddDefinition(name, screen);
            scene.Add(new SceneObject(name).With(screen).Inactive());
        }
    }

    public RawImage Cover { get; } = Sheet();

    public SlowPopup Slow { get; } = new();

    /// <summary>"+A" when A has opened, "-A" when it has closed.</summary>
    public List<string> Events { get; } = [];

    public string History => string.Join(' ', Events);

    public CountingPopup A => (CountingPopup)Nav.Popup.Definitions["A"];

    /// <summary>Clicks within one frame.</summary>
    public static void Click(SceneObject target, int times = 1)
    {
        // No frame runs inside the loop, so several clicks reach the buttons together, as when a
        // player taps faster than the game draws.
        for (var i = 0; i < times; i++)
        {
            Input.Press(target.Position);
            Input.Release(target.Position);
        }

        Frames.Run();
    }

    /// <summary>Closes each popup as it opens, until none comes.</summary>
    public static void CloseEveryPopup()
    {
        // Waits a second before each look, which gives a queued popup time to open. It does not
        // end if popups keep coming.
        for (Frames.Wait(1); Nav.Popup.ActiveView is not null; Frames.Wait(1))
            Nav.Popup.Close();
    }

    private static RawImage Sheet() => new RawImage().Inactive();

    /// <summary>A popup whose button pays and closes it.</summary>
    internal sealed class CountingPopup : MyPopup
    {
        public Button PayButton { get; } = new Button().Sized(100);

        /// <summary>
        /// Makes the popup close while Open is still running, before the manager has finished
        /// opening it.
        /// </summary>
        public bool ClosesInSetUp { get; set; }

        public int Payments { get; private set; }

        public int ClosingSteps { get; private set; }

        public override void Open(PopupParams popupParams)
        {
            base.Open(popupParams);
            if (ClosesInSetUp)
                ClosePopup();
        }

        /// <summary>
        /// Each click that gets through adds a payment, so a double click that pays twice shows as
        /// 2.
        /// </summary>
        protected internal override void OnCreate() => PayButton.Clicked += () =>
        {
            Payments++;
            IsSuccess = true;
            Close();
        };

        protected override void OnClosing()
        {
            // Counts before the base class acts, so a closing that runs twice is seen.
            ClosingSteps++;
            base.OnClosing();
        }
    }

    internal sealed class SlowPopup : MyAsyncPopup
    {
        /// <summary>
        /// Asked at every check, so a test can hold the popup back and release it later by changing
        /// what the function returns.
        /// </summary>
        public Func<bool> Conditions { get; set; } = () => true;

        public SceneObject Build() => new SceneObject("Slow").With(this).Inactive();

        protected override bool CheckRequiredConditions(AsyncPopupParams asyncPopupParams) => Conditions();
    }
}
