namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>
/// The base of every popup. It hears the pointer from its activation until it begins to scale out, and each request closes it
/// once.
/// </summary>
internal abstract class PopupView : ContentBase
{
    public const float OpeningSeconds = 0.3f;

    private const float SmallScale = 0.3f;
    private const float ClosingSeconds = 0.2f;

    private Tween? _scaling;
    private int _requestNumber;

    private enum Phase
    {
        Closed,
        Opening,
        Open,
        Closing,
    }

    public Button? CloseButton { get; init; }

    /// <summary>Whether this showing has a close button. Without one the back button does not close it either.</summary>
    public virtual bool HasCloseButton => CloseButton is not null;

    /// <summary>True from the end of the opening animation until the closing begins.</summary>
    public bool IsOpen => Current == Phase.Open;

    public bool IsClosing => Current == Phase.Closing;

    /// <summary>True from the arrival of a request until the closing begins.</summary>
    protected bool CanClose => Current is Phase.Opening or Phase.Open;

    private Phase Current
    {
        get;
        set
        {
            field = value;
            SceneObject.AcceptsInput = CanClose;
        }
    }

    /// <summary>Takes a request from the manager. False says that the popup has refused it and is closing.</summary>
    public virtual bool OpenPopup(PopupParams popupParams)
    {
        BeginRequest(popupParams);
        return Show(popupParams);
    }

    /// <summary>The popup's own set-up, which activates it.</summary>
    public virtual void Open(PopupParams popupParams) => base.Open(popupParams);

    /// <summary>Scales the popup out, unless it is closed or closing. Its own steps belong in <see cref="OnClosing"/>.</summary>
    public sealed override void Close()
    {
        if (TryBeginClosing())
            OnClosing();
    }

    public virtual void ClosePopup() => Close();

    /// <summary>Closes without the animation, and without <see cref="OnClosing"/>.</summary>
    public virtual void ClosePopupNow()
    {
        if (TryBeginClosing())
            FinishClosing();
    }

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { IsActive: true })
            Nav.Popup.Close();
    }

    public void SetCloseButtonVisibility(bool willBeOpened) =>
        LayerWidgets.SetCloseButton(CloseButton, willBeOpened, CloseButtonClicked);

    public void CleanCloseCallback() => CloseCallback = null;

    /// <summary>Brings a request that is still under way to its end at once, to make room for the next.</summary>
    public void FinishRequest()
    {
        Close();
        _scaling?.Kill(complete: true);
    }

    /// <summary>
    /// The steps of <see cref="Close"/>, run once for each request, also for one that was never shown.
    /// The base starts the animation.
    /// </summary>
    protected virtual void OnClosing() =>
        _scaling = SceneObject.ScaleTo(SmallScale, ClosingSeconds).WithEase(Ease.InBack).OnComplete(FinishClosing);

    /// <summary>The request as the kind that this popup shows. Any other kind is logged and closes the popup.</summary>
    protected T? Expect<T>(PopupParams popupParams, ZolLog log) where T : PopupParams
    {
        if (popupParams is T request)
            return request;

        log.Error("Incoming popup param is WRONG type", nameof(Open));
        ClosePopup();
        return null;
    }

    private protected void BeginRequest(PopupParams popupParams)
    {
        _requestNumber++;
        Current = Phase.Opening;
        Initialize(popupParams);
    }

    /// <summary>Returns false when the popup's set-up has closed it.</summary>
    private protected bool Show(PopupParams popupParams)
    {
        Open(popupParams);
        SetCloseButtonVisibility(false);
        if (!CanClose)
            return false;

        var requestNumber = _requestNumber;
        if (popupParams.CustomOpeningAnimation is { } animate)
        {
            animate(SceneObject, FinishOpening);
            return true;
        }

        SceneObject.Scale = new Vector2(SmallScale);
        _scaling = SceneObject.ScaleTo(1, OpeningSeconds).WithEase(Ease.OutBack).OnComplete(FinishOpening);
        return true;

        void FinishOpening()
        {
            if (Current != Phase.Opening || requestNumber != _requestNumber)
                return;

            Current = Phase.Open;
            OnOpened();
            SetCloseButtonVisibility(IsOpen && HasCloseButton);
        }
    }

    /// <summary>Ends whatever is still at work to open the popup.</summary>
    private protected virtual void CancelOpening() => _scaling?.Kill();

    private bool TryBeginClosing()
    {
        if (!CanClose)
            return false;

        Current = Phase.Closing;
        SetCloseButtonVisibility(false);
        CancelOpening();
        return true;
    }

    private void FinishClosing()
    {
        Current = Phase.Closed;
        base.Close();
        OnClosed();
    }
}
