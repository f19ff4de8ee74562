namespace Game.Scripts.Views.Elements;

/// <summary>Lifts the canvas of its object over the given popups while they are open, so that it stays in sight.</summary>
internal sealed class AbovePopups(params string[] contentTypes) : Behaviour
{
    public const int RestingOrder = 3;
    public const int RaisedOrder = 51;

    /// <summary>Raised with true on the way up and with false on the way down.</summary>
    public event Action<bool>? Moved;

    protected override void OnCreate()
    {
        Nav.Popup.Opening += PopupOnOpening;
        Nav.Popup.Closed += PopupOnClosed;
    }

    protected override void OnDestroy()
    {
        Nav.Popup?.Opening -= PopupOnOpening;
        Nav.Popup?.Closed -= PopupOnClosed;
    }

    private void PopupOnOpening(string contentType)
    {
        if (contentTypes.Contains(contentType))
            Move(isRaised: true);
    }

    private void PopupOnClosed(string contentType)
    {
        // By the time of the move, the next of these popups may be open.
        if (contentTypes.Contains(contentType))
            CoroutineController.DoAfterFixedUpdate(() => Move(contentTypes.Contains(Nav.Popup.ActiveParams?.ContentType)));
    }

    private void Move(bool isRaised)
    {
        SceneObject.Get<Canvas>()?.SortingOrder = isRaised ? RaisedOrder : RestingOrder;
        Moved?.Invoke(isRaised);
    }
}
