/*
 * Shows a title and a text in the layout that the request's mode selects, and lets the request's
 * animation mode bring the parts in. Open keeps both choices, so that OnClosing can end the same
 * animation and hide the same root. A request of another type, or a mode without a layout, opens
 * the popup without filling a layout.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>A message in one of several layouts, whose parts pop in one after another.</summary>
internal sealed class GameInfoPopup : PopupView
{
    public const string ClaimCrystalsMode = "claimCrystals";

    public required ModeContentDictionary ModeContents { get; init; }

    public GameInfoPopupParams? Params { get; private set; }

    public IAnimationMode? AnimationMode { get; private set; }

    public Content? ActiveContent { get; private set; }

    public override void Open(PopupParams popupParams)
    {
        Params = popupParams as GameInfoPopupParams;
        if (Params is not null && ModeContents.TryGetValue(Params.InfoMode, out var content))
        {
            (ActiveContent, AnimationMode) = (content, Params.AnimationMode);
            // Runs before the root is shown, so that the default mode has already shrunk the
            // elements when they become visible.
            AnimationMode.AnimateElements(content.UIElements);
            content.Root.SetActive(true);
            content.Title.Value = Params.Title;
            content.Info.Value = Params.Info;
        }

        base.Open(popupParams);
    }

    public override void CloseButtonClicked() => Nav.Popup.Close();

    protected override void OnClosing()
    {
        AnimationMode?.CancelAnimations();
        ActiveContent?.Root.SetActive(false);
        base.OnClosing();
    }

    /// <summary>One layout. Its elements are in the order in which they appear.</summary>
    internal sealed record Content(SceneObject Root, SceneObject[] UIElements, Text Title, Text Info);

    /// <summary>The layout for each mode.</summary>
    internal sealed class ModeContentDictionary : SerializableDictionary<string, Content>;

    /// <summary>Grows the elements from nothing, one at a time.</summary>
    internal sealed class DefaultAnimationMode : IAnimationMode
    {
        private const float SecondsEach = 0.35f;

        private Sequence? _animationSequence;

        public void AnimateElements(SceneObject[] uiElements)
        {
            _animationSequence = new Sequence();
            foreach (var element in uiElements)
            {
                // Set at once for every element, since its growth starts only after those before
                // it: the third one waits 0.7 seconds.
                element.Scale = Vector2.Zero;
                _animationSequence.Append(element.ScaleTo(1, SecondsEach));
            }
        }

        /// <summary>
        /// Jumps to the end instead of stopping midway, so that the elements are left at full size.
        /// </summary>
        public void CancelAnimations() => _animationSequence?.Kill(complete: true);
    }
}
