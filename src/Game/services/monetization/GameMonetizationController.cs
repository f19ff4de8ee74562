namespace GameMonetization.Controllers;

/// <summary>Starts the store once the game has started, and then offers VIP or shows the banner.</summary>
internal sealed class GameMonetizationController : SingletonBehaviour<GameMonetizationController>
{
    /// <summary>Makes every deep-link session eligible for the rating gift.</summary>
    public static bool SimulateRateUs { get; set; }

    public required PopupView SubscriptionAsyncPopup { get; init; }
    public required PopupView RateUsPopup { get; init; }
    public required OverlayView PurchaseFailedOverlay { get; init; }
    public required OverlayView PurchaseSuccessOverlay { get; init; }

    /// <summary>Raised once the start has made its choice, with whether it asked for the deep-link page.</summary>
    public static event Action<bool>? OfferChosen;

    /// <summary>Pushes the subscription harder: also in a first session, and on a page that cannot be closed.</summary>
    public RemoteBool ForceSubscription { get; } = new("forceSubscription", false);

    protected override void OnCreate()
    {
        Nav.Popup.AddDefinition(ContentTypes.SubscriptionPopup, SubscriptionAsyncPopup);
        Nav.Popup.AddDefinition(ContentTypes.RateUsPopup, RateUsPopup);
        Nav.Overlay.AddDefinition(ContentTypes.PurchaseSuccessOverlay, PurchaseSuccessOverlay);
        Nav.Overlay.AddDefinition(ContentTypes.PurchaseFailedOverlay, PurchaseFailedOverlay);
    }

    protected override void OnStart()
    {
        if (!ZolPlayerData.IsVip && ZolPlayerData.IsFirstSession)
            Nav.Overlay.Open(ContentTypes.LoadingOverlay);

        GameController.Instance.DoAfterInitialized(StartMonetization);
    }

    private void StartMonetization()
    {
        IapController.Instance.Initialize();
        VipTerm.Watch();
        if (ZolPlayerData.IsVip)
        {
            OfferChosen?.Invoke(false);
            return;
        }

        DeeplinkController.Instance.CheckForDeeplink();
        DeeplinkController.Instance.DoAfterDeeplinkCheckCompleted(() => Nav.Overlay.CloseAndDo(OfferVipOrShowBanner));
    }

    private void OfferVipOrShowBanner()
    {
        var sellsVip = GameConfig.Instance.IsSubscriptionModeActive;
        var offersDeeplinkPage = sellsVip && ZolPlayerData.IsDeeplinkMode;
        if (offersDeeplinkPage)
            Nav.Popup.Register(SubscriptionAsyncPopupParams.ForDeeplink());
        else if (sellsVip && (ForceSubscription || !ZolPlayerData.IsFirstSession))
            Nav.Popup.Register(SubscriptionAsyncPopupParams.ForLaunch());
        else
            AdController.Instance.StartAd(AdFormat.Banner);

        OfferChosen?.Invoke(offersDeeplinkPage);
    }
}
