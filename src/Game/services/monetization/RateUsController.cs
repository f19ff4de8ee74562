/*
 * Runs as a chain of event handlers, each of which sets up the next. Initialize prepares the
 * prompt, then waits for the remote settings to draw whether this session is eligible. If it is, a
 * failed purchase makes the controller wait until the failure overlay closes, replace the open
 * popup with the rating offer and listen for the answer. A rating earns VIP time, and a refusal
 * leads back to the subscription popup. Handlers for a single step are removed as they fire, so
 * that one answer is not rewarded twice.
 */
using static System.FormattableString;

namespace Zolvarin.Controllers;

/// <summary>
/// Sets the system's rating prompt up and shows it. In some deep-link sessions it also offers a player whose purchase has
/// failed a spell of VIP for a rating.
/// </summary>
internal sealed class RateUsController : Singleton<RateUsController>
{
    private const string _rootPath = "RateUs/";
    private const string _rateUsTitlePath = _rootPath + "NativeTitle";
    private const string _rateUsDescriptionPath = _rootPath + "NativeDescription";
    private const string _rateUsRatePath = _rootPath + "RateButton";
    private const string _rateUsNotInterestedPath = _rootPath + "NotInterested";

    private static readonly ZolLog Log = new(nameof(RateUsController), DebugLevels.Info);

    /// <summary>The chance that a deep-link session gets the offer.</summary>
    public RemoteFloat RateUsProbability { get; } = new("rateUsProbability", 0.1f);

    /// <summary>Minutes of VIP for a rating.</summary>
    public RemoteInt RateUsRewardSubscriptionDuration { get; } = new("rateUsRewardSubscriptionDuration", 3);

    /// <summary>The number of the interstitial that gives way to the rating prompt.</summary>
    public RemoteInt RateUsTotalPlayCount { get; } = new("rateUsTotalPlayCount", 5);

    /// <summary>
    /// Stays false until the remote settings have arrived and the draw has succeeded.
    /// </summary>
    public bool IsUserEligibleForRateUs { get; private set; }

    public void Initialize()
    {
        Log.Info("Initialize");
        SetUpPrompt();
        // The draw has to wait, because RateUsProbability is itself a remote setting.
        ZolGmRemoteSettings.DoAfterInitialized(RollEligibility);
    }

    public void Show() => Platform.RatingPrompt.Show();

    /// <summary>
    /// The iPhone suffix opens the App Store's review form. It begins with a question mark, so the
    /// configured address must not carry a query of its own.
    /// </summary>
    public string GetStoreUrl() => Platform.Device.Kind switch
    {
        PlatformKind.Android => GameConfig.Instance.StoreUrl,
        PlatformKind.IPhone => GameConfig.Instance.StoreUrl + "?action=write-review",
        _ => "",
    };

    private static void OnOfferClosed(bool isSuccess)
    {
        if (isSuccess)
            return;

        Log.Info("Re-open subscription popup if user declines rating.");
        Nav.Popup.Register(SubscriptionAsyncPopupParams.ForDeeplink());
    }

    private void SetUpPrompt()
    {
        // Has to come before the translations: the title, unlike the other texts, is fetched
        // without turning its parameters off.
        GameController.Instance.LocalizationParamsManager.SetParameterValue("AppName", GameConfig.Instance.AppName);
        var texts = new RatingTexts(
            Title: Localization.Translate(_rateUsTitlePath),
            Message: Localization.Translate(_rateUsDescriptionPath, applyParameters: false),
            RateButton: Localization.Translate(_rateUsRatePath, applyParameters: false),
            PostponeButton: Localization.Translate(_rateUsNotInterestedPath, applyParameters: false));
        Platform.RatingPrompt.IsDebugMode = false;
        Platform.RatingPrompt.Initialize(
            GetStoreUrl(), new() { RequiresInternet = true }, texts, new(UsesInAppReviewOnIPhone: true));
    }

    private void RollEligibility()
    {
        // Returning here skips the simulation too, so SimulateRateUs has no effect outside a
        // deep-link session.
        if (!ZolPlayerData.IsDeeplinkMode)
        {
            Log.Info("It is NOT deeplink session. Rate Us will NOT be shown");
            return;
        }

        if (GameMonetizationController.SimulateRateUs)
            Log.Error("!!! SIMULATING RATE US !!!");

        var draw = Chance.Value;
        // At the default 0.1, a draw of 0.08 is eligible and one of 0.4 is not. Simulation
        // overrides the draw, which is still logged.
        IsUserEligibleForRateUs = GameMonetizationController.SimulateRateUs || draw <= RateUsProbability;
        Log.Info(Invariant($"It is a deeplink session. Rolled dice User: {draw}, Requirement: {RateUsProbability}"));
        Log.Info(IsUserEligibleForRateUs ? "User is ELIGIBLE for rate us" : "User is NOT eligible. Rate Us will NOT be shown");
        // This class does not remove the handler again, so a later failure can bring the offer
        // back, and running Initialize twice could subscribe it twice.
        if (IsUserEligibleForRateUs)
            IapController.PurchaseItemFailed += OnPurchaseItemFailed;
    }

    /// <summary>
    /// Reacts alike to any product and reason. The offer waits for the overlay to close so as not
    /// to compete with the failure notice.
    /// </summary>
    private void OnPurchaseItemFailed(IapController.IapProduct? iapProduct, StorePurchaseFailure reason, bool userInitiated)
    {
        Log.Info("Wait for purchase failed to be closed");

        // A failure that the player was not shown has left its handler behind.
        Nav.Overlay.Closed -= OverlayOnClosed;
        Nav.Overlay.Closed += OverlayOnClosed;
    }

    private void OverlayOnClosed(string contentType)
    {
        // Other overlays can close in the meantime, such as the loading one that the failure
        // notice replaces; the handler then stays and keeps waiting.
        if (contentType != ContentTypes.PurchaseFailedOverlay)
            return;

        Log.Info("Close subscription popup and open rate us popup");
        Nav.Overlay.Closed -= OverlayOnClosed;
        // Subscribed before the popup is queued, so its answer cannot be missed.
        RateUsPopup.RateUsResponded += OnRateUsResponded;
        Nav.Popup.CloseAndDo(OfferGift);
    }

    /// <summary>
    /// The answer returns by two ways: CloseCallback deals with a refusal, and RateUsResponded with
    /// the reward.
    /// </summary>
    private void OfferGift() => Nav.Popup.Register(
        new RateUsPopupParams(RateUsRewardSubscriptionDuration, ContentTypes.RateUsPopup) { CloseCallback = OnOfferClosed });

    private void OnRateUsResponded(bool isSuccess)
    {
        RateUsPopup.RateUsResponded -= OnRateUsResponded;
        if (isSuccess)
            GiveSubscriptionReward();
    }

    private void GiveSubscriptionReward()
    {
        Log.Info("Give User Reward Subscription");
        // Counts from now, not from an earlier gift's end: 3 minutes given at 12:00 UTC last until
        // 12:03. The date is stored first, and VipTerm is then extended to that stored value.
        ZolPlayerData.RateUsGiftExpireDate = Time.UtcNow.PlusMinutes(RateUsRewardSubscriptionDuration);
        VipTerm.ExtendTo(ZolPlayerData.RateUsGiftExpireDate);
    }
}
