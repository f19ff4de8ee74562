/*
 * Opens a popup by initializing its view, stamping the request with a sorting order and handing it
 * to PopupView, which may refuse it. The animated and the immediate closing share one private
 * Close, which gives the active popup to the delegate they supply. Once content has closed, the
 * wait list resumes after a short delay, not within the closing call. The background and the
 * raycast blocker are switched off when no popup is active and no waiting one may open.
 */
namespace Zolvarin.Plugins.ZolNavigation;

/// <summary>The popup layer. Registered requests wait in a list and open one at a time, when popups are allowed.</summary>
internal sealed partial class PopupManager : ContentManagerBase
{
    private const int OrderAboveLayer = 5;

    private static readonly ZolLog Log = new(nameof(PopupManager), DebugLevels.Debug);

    private int _parentOrder;

    /// <summary>Covers the screen behind the popups. It begins inactive.</summary>
    public required Graphic BackgroundImage { get; init; }

    /// <summary>Stops the pointer while popups are pending. It begins inactive.</summary>
    public required SceneObject PopupRaycastBlocker { get; init; }

    public PopupView? ActivePopupView => ActiveView as PopupView;

    /// <summary>
    /// The canvas order is read in OnStart: a canvas at 10 gives 15, and a missing canvas gives 5.
    /// </summary>
    public int CurrentOrder => _parentOrder + OrderAboveLayer;

    public PopupView? GetPopupView(string contentType) => GetView<PopupView>(contentType);

    public PopupView? Open(string contentType, NavigationType navigationType = NavigationType.Stack) =>
        Open(new PopupParams(contentType, navigationType));

    /// <summary>Opens a popup at once, past the wait list and its rules.</summary>
    public PopupView? Open(PopupParams popupParams)
    {
        // A view of this type may still be opening or scaling out. Its old request is completed
        // first, closing steps included, so that the two do not overlap on one view.
        GetPopupView(popupParams.ContentType)?.FinishRequest();
        if (Initialize(popupParams) is not PopupView popup)
            return null;

        popupParams.SortingOrder = CurrentOrder;
        // False means that the popup's own set-up closed it, so the background is not updated for
        // it here.
        if (!popup.OpenPopup(popupParams))
            return null;

        UpdateBackground(popupParams.ShowBackgroundImage);
        return popup;
    }

    public override void Close() => Close("Closing...", "Closing active view...", static popup => popup.ClosePopup());

    public void CloseNow() => Close("Closing Now!", "Closing active view Now!", static popup => popup.ClosePopupNow());

    public void Close(string contentType)
    {
        if (IsNoOtherPopupOpen(contentType))
            Close();
    }

    public void CloseNow(string contentType)
    {
        if (IsNoOtherPopupOpen(contentType))
            CloseNow();
    }

    public void CloseButtonClicked()
    {
        if (ActivePopupView is { } popup)
            popup.CloseButtonClicked();
        else
            Log.Error("ActivePopupView is NULL!");
    }

    public void SetRaycastBlockerActive(bool active) => PopupRaycastBlocker.SetActive(active);

    /// <summary>The background stays between two popups, so that it does not flicker.</summary>
    public void UpdateBackground(bool showBackgroundImage = true)
    {
        if (ActivePopupView is not null || (!IsQueueStackEmpty && ShouldOpen()))
        {
            LayerWidgets.ShowBackground(BackgroundImage, showBackgroundImage);
            return;
        }

        SetRaycastBlockerActive(false);
        BackgroundImage.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _parentOrder = SceneObject.Get<Canvas>()?.SortingOrder ?? 0;
    }

    protected override void ContentClosed(bool isSuccess)
    {
        base.ContentClosed(isSuccess);
        // Without a key, several of these delays can wait together and none is refused as a
        // duplicate.
        CoroutineController.DoAfterFixedUpdate(GoOnWithWaitList);
    }

    private void Close(string debugLine, string warning, Action<PopupView> close)
    {
        Log.Debug(debugLine);
        // A popup that is already scaling out is left to finish, so CloseNow does not cut a
        // running closing animation short.
        if (ActivePopupView is { IsClosing: true })
            return;

        base.Close();
        if (ActivePopupView is not { } popup)
            return;

        Log.Warning(warning, "Close");
        close(popup);
    }

    private bool IsNoOtherPopupOpen(string contentType)
    {
        // No active request also counts as true. With ShopPopup active, asking for RateUsPopup
        // logs the warning and gives false.
        if (ActiveParams is null || ActiveParams.ContentType == contentType)
            return true;

        Log.Warning("Popup is NOT active: " + contentType);
        return false;
    }
}
