namespace Game.Scripts.Views.Popups;

// Whether the popup may show, and what it waits for until it does.
internal sealed partial class SubscriptionAsyncPopup
{
    private const float StoreCheckSeconds = 0.1f;

    private readonly RemoteBool _automaticVipLandingEnabled = new("automaticVipLandingEnabled", false);

    /// <summary>The last request of the popup's own kind. It also serves when the popup is opened by its name alone.</summary>
    private SubscriptionAsyncPopupParams _subscriptionAsyncPopupParams = SubscriptionAsyncPopupParams.ForLaunch();

    private static IapController Store => IapController.Instance;

    protected override bool CheckRequiredConditions(AsyncPopupParams asyncPopupParams)
    {
        // Here and not on opening, or a request that is refused would report the purchase of an earlier one.
        IsSuccess = false;
        var request = asyncPopupParams as SubscriptionAsyncPopupParams ?? _subscriptionAsyncPopupParams;
        _subscriptionAsyncPopupParams = request;
        if (!GameConfig.Instance.IsSubscriptionModeActive)
            return false;

        var tutorial = TutorialController.Instance;
        Log.Debug(
            $"Tutorial Progress: {tutorial.IsTutorialInProgress}: Mandatory Tutorials Complete: {tutorial.TutorialsComplete}");
        if (!request.IsDeeplink && (tutorial.IsTutorialInProgress || !tutorial.TutorialsComplete))
            return Refuse($"Subscription popup closed ({tutorial.CurrentTutorial?.SceneObject.Name})-> tutorial");

        if (!request.IsDeeplink && !request.IsUserInitiated && !_automaticVipLandingEnabled)
            return Refuse("Subscription popup closed -> AutomaticVipMode");

        if (Store.InitializationFailed)
        {
            ExplainStoreFailure();
            return Refuse("Subscription popup closed -> iapcontroller init failed");
        }

        if (ZolPlayerData.IsVip)
            return Refuse("Subscription popup closed -> already vip");

        if (InternetConnectionController.HasConnection)
            return true;

        if (GameMonetizationController.Instance.ForceSubscription || ZolPlayerData.IsDeeplinkMode)
            WaitForConnection();

        return Refuse("Subscription popup closed -> has no connection");
    }

    protected override IEnumerator<Wait> InitializeContent()
    {
        var landing = VideoHandler.Instance;
        if (!landing.Video.IsPrepared)
            landing.Prepare();

        while (!landing.Video.IsPrepared)
            yield return Wait.Frame;

        while (!Store.IsInitialized && !Store.InitializationFailed)
            yield return Wait.RealSeconds(StoreCheckSeconds);

        if (!Store.IsInitialized)
        {
            Nav.Popup.CloseAndDo(ExplainStoreFailure);
            Log.Error("Subscription popup closed -> iapcontroller init failed w/ video handler");
        }
        else if (ZolPlayerData.IsVip)
        {
            // The store has just delivered a subscription that an earlier run paid for.
            Nav.Popup.Close();
        }
        else
        {
            landing.Open();
        }
    }

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    private void ExplainStoreFailure()
    {
        if (_subscriptionAsyncPopupParams.IsUserInitiated)
            StoreFailureNotice.Show();
    }

    private void WaitForConnection() =>
        Nav.Overlay.Open(new OverlayParams(ContentTypes.NoInternetOverlay, ignoreCloseButton: true) { CloseCallback = Reopen });

    private void Reopen(bool isSuccess)
    {
        // A popup that has opened in the meantime could never be closed again if this one took its place.
        if (Nav.Popup.ActiveView is { } open && open != this)
            Nav.Popup.Register(ContentTypes.SubscriptionPopup, NavigationType.Stack);
        else
            Nav.Popup.Open(ContentTypes.SubscriptionPopup, NavigationType.Stack);
    }
}
