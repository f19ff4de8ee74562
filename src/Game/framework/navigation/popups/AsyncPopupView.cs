/*
 * Runs two coroutines for each accepted request: one prepares the content, the other closes the
 * popup when the time limit passes. If the content ends first, it stops the timer, and the popup
 * shows at once or, behind an active loading overlay, when that overlay reports that it has
 * closed. Closing or cancelling during preparation stops both routines. The routine fields are
 * null when no preparation is under way, and _contentInitialized tells ClosePopup whether there is
 * still something to abandon.
 */
namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A popup that may refuse a request, and prepares its content behind a loading overlay before it shows.</summary>
internal abstract class AsyncPopupView : PopupView
{
    private const float TimerInterval = 0.1f;

    private static readonly ZolLog Log = new(nameof(AsyncPopupView), DebugLevels.Debug);

    private IEnumerator<Wait>? _contentInitializationCoroutine;
    private IEnumerator<Wait>? _waitTimerCoroutine;
    private bool _contentInitialized;

    /// <summary>The request that is being handled.</summary>
    protected AsyncPopupParams PopupParams { get; private set; } = new("");

    /// <summary>Others close the loading overlay too, and a popup that waited for it after that would wait for ever.</summary>
    private bool IsBehindLoadingOverlay =>
        PopupParams.ShowLoadingOverlay
        && Nav.Overlay.GetOverlayView(PopupParams.LoadingOverlayContentType) is { SceneObject.IsActive: true };

    /// <summary>
    /// True means that preparation has begun, not that the popup is visible. A plain request is
    /// wrapped, so the later steps can rely on the asynchronous settings.
    /// </summary>
    public override bool OpenPopup(PopupParams popupParams)
    {
        _contentInitialized = false;
        PopupParams = popupParams as AsyncPopupParams ?? new AsyncPopupParams(popupParams);
        BeginRequest(PopupParams);
        if (!CheckRequiredConditions(PopupParams) || !CanClose)
        {
            Close();
            return false;
        }

        if (PopupParams.ShowLoadingOverlay)
            Nav.Overlay.Open(new OverlayParams(PopupParams.LoadingOverlayContentType, showBackgroundImage: false));

        InitiateAsyncOperations();
        return true;
    }

    public override void ClosePopup()
    {
        // Once the content is ready both routines are over, so there is nothing left to stop.
        if (CanClose && !_contentInitialized)
            AbandonPreparation();

        base.ClosePopup();
    }

    public override void CloseButtonClicked()
    {
        if (IsOpen)
            base.CloseButtonClicked();
    }

    /// <summary>Whether the popup may open now. If not, it closes without having been shown.</summary>
    protected virtual bool CheckRequiredConditions(AsyncPopupParams asyncPopupParams) => true;

    /// <summary>Prepares the content. The popup shows when this ends.</summary>
    protected virtual IEnumerator<Wait> InitializeContent()
    {
        yield return Wait.Frame;
    }

    private protected override void CancelOpening()
    {
        base.CancelOpening();
        // Covers the gap in which the content is ready but the overlay has not closed; a listener
        // left behind would show the cancelled popup.
        Nav.Overlay.Closed -= OnLoadingPopupClosed;
        if (_contentInitializationCoroutine is not null)
            AbandonPreparation();
    }

    private void InitiateAsyncOperations()
    {
        var seconds = PopupParams.WaitTimeInSeconds;
        var deadline = seconds == AsyncPopupParams.NoLimit ? DateTime.MaxValue : Time.UtcNow.AddSeconds(seconds);
        // Both fields are set before the content routine starts, so even one that ended at once
        // would find the timer to stop.
        _waitTimerCoroutine = WaitTimer(deadline);
        _waitTimerCoroutine.StartCoroutine();
        _contentInitializationCoroutine = InitializeContent();
        _contentInitializationCoroutine.StartCoroutine(onFinished: OnContentRoutineFinished);
    }

    private IEnumerator<Wait> WaitTimer(DateTime toBeClosedAt)
    {
        // Polls every 0.1 s: with a limit of 5 the popup closes at the first check after the fifth
        // second. NoLimit gives a deadline that is never reached.
        while (toBeClosedAt >= Time.UtcNow)
            yield return Wait.RealSeconds(TimerInterval);

        Log.Info("Waiting timer has finished. Closing popup!");
        ClosePopup();
    }

    private void AbandonPreparation()
    {
        _contentInitializationCoroutine.StopCoroutine();
        _waitTimerCoroutine.StopCoroutine();
        (_contentInitializationCoroutine, _waitTimerCoroutine) = (null, null);
        Nav.Overlay.Close();
    }

    private void OnContentRoutineFinished(bool isStopped)
    {
        // Whoever stopped the routine does the cleaning up; going on would show an abandoned
        // popup.
        if (isStopped)
            return;

        _waitTimerCoroutine.StopCoroutine();
        (_contentInitializationCoroutine, _waitTimerCoroutine) = (null, null);
        _contentInitialized = true;
        if (!IsBehindLoadingOverlay)
        {
            Show(PopupParams);
            return;
        }

        // Subscribed before the call, because an overlay may raise Closed while Close is still
        // running.
        Nav.Overlay.Closed += OnLoadingPopupClosed;
        Nav.Overlay.Close();
    }

    private void OnLoadingPopupClosed(string contentType)
    {
        // Closing an overlay that covers the loading one raises Closed for each in turn, the upper
        // first, so other types are passed over.
        if (contentType != PopupParams.LoadingOverlayContentType)
            return;

        Nav.Overlay.Closed -= OnLoadingPopupClosed;
        // Checked again, since the popup's state may have changed while the overlay was closing.
        if (CanClose)
            Show(PopupParams);
    }
}
