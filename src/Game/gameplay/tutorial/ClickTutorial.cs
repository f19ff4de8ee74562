namespace Game.Scripts.Behaviours;

/// <summary>A step that ends with a click on a surface, a button or a toggle.</summary>
internal class ClickTutorial : TutorialBehaviour
{
    public enum Mode
    {
        SurfaceClick,
        ButtonClick,
        ToggleClick,
    }

    public Mode ClickMode { get; set; } = Mode.ButtonClick;

    public EventSurfaceBehaviour? Surface { get; init; }

    public Button? Button { get; set; }

    public Toggle? Toggle { get; init; }

    /// <summary>The step ended by itself, without showing, because its button did not answer.</summary>
    protected bool IsPassedOver { get; private set; }

    public override void Initiate()
    {
        Log.Debug("Click tutorial initiating...", nameof(Initiate));

        // Dimming all but a button that does not answer would trap the player.
        if (Focus is null || (ClickMode == Mode.ButtonClick && Button is not { Interactable: true }))
        {
            IsPassedOver = true;
            CompleteTutorial();
            return;
        }

        SceneObject.Position = Focus.Position;
        base.Initiate();
        Hand.BeginClick(Focus, HandOffset, HandOrientation);
        if (ClickMode == Mode.SurfaceClick)
            Surface?.SurfaceClicked += CompleteTutorial;
        else if (ClickMode == Mode.ButtonClick)
            Button?.Clicked += CompleteTutorial;
        else if (ClickMode == Mode.ToggleClick)
            Toggle?.ValueChanged += OnToggled;
    }

    public override void CompleteTutorial()
    {
        Log.Debug("Click tutorial completed", nameof(CompleteTutorial));
        Surface?.SurfaceClicked -= CompleteTutorial;
        Button?.Clicked -= CompleteTutorial;
        Toggle?.ValueChanged -= OnToggled;
        Hand.EndAnimations();
        base.CompleteTutorial();
    }

    /// <summary>Runs an action once, when a popup next opens with the condition met.</summary>
    protected static void DoAfterOpened(string contentType, Action action, Func<bool>? condition = null) => Gate.DoAfter<string>(
        isOpen: false,
        action,
        h => Nav.Popup.Opened += h,
        h => Nav.Popup.Opened -= h,
        opensWhen: opened => opened == contentType && (condition?.Invoke() ?? true));

    private void OnToggled(bool isOn) => CompleteTutorial();
}
