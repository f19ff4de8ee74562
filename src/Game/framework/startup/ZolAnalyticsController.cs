/*
 * Turns the events of purchases, ads, the rating popup and the deep-link check into reports, and
 * drives one link of the start-up. Initialize subscribes, the handlers filter and shape the data,
 * and Report passes it to three services; a successful purchase goes to the social service alone.
 * Once the deep-link check has completed and the attribution id is in, the game-master client is
 * started. FacebookController waits for that client, and the first-session event waits for
 * Facebook's outcome.
 */
using static System.FormattableString;

namespace Zolvarin.Controllers;

/// <summary>
/// Sends events to the analytics, social and attribution services and reports the framework's own. It is also the link that
/// starts the game-master client once the deep-link check has completed.
/// </summary>
internal class ZolAnalyticsController
{
    private static readonly ZolLog Log = new(nameof(ZolAnalyticsController), DebugLevels.Debug);

    private static string Source => ZolPlayerData.GetNonEmptyRefSource();

    /// <summary>The label of the bucket that a value falls in, such as "6-10" or "&gt;50".</summary>
    public static string Categorize(int value, int maxValue, int categorySize)
    {
        if (value > maxValue)
            return Invariant($">{maxValue}");

        // A bucket includes its upper end. With a maximum of 50 and a size of 5, the value 7 gives
        // 1.4, rounded up to 2, so last is 10 and the label 6-10; 10 falls there too, 11 gives
        // 11-15, and 51 has already returned as >50.
        var last = categorySize * (int)MathF.Ceiling((float)value / categorySize);
        return Invariant($"{last - (categorySize - 1)}-{last}");
    }

    public virtual void Initialize()
    {
        IapController.PurchaseItemStarted += OnPurchaseItemStarted;
        IapController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        IapController.SubscriptionStarted += OnSubscriptionStarted;
        RateUsPopup.RateUsResponded += OnRateUsResponded;
        ZolAd.AdFinished += OnAdFinished;
        ZolAd.RewardedVideoFinished += OnRewardedVideoFinished;
        // Subscribed directly and not through a gate, so Initialize must run before the check
        // completes.
        DeeplinkController.DeeplinkCheckCompleted += OnDeeplinkCheckCompleted;
    }

    public virtual void Destroy()
    {
        IapController.PurchaseItemStarted -= OnPurchaseItemStarted;
        IapController.PurchaseItemSuccessful -= OnPurchaseItemSuccessful;
        IapController.SubscriptionStarted -= OnSubscriptionStarted;
        RateUsPopup.RateUsResponded -= OnRateUsResponded;
        ZolAd.AdFinished -= OnAdFinished;
        ZolAd.RewardedVideoFinished -= OnRewardedVideoFinished;
        // The handler may have removed itself already; removing an absent handler does nothing.
        DeeplinkController.DeeplinkCheckCompleted -= OnDeeplinkCheckCompleted;
    }

    public void Report(string eventName, Dictionary<string, object> parameters)
    {
        Platform.Analytics.Send(eventName, parameters);
        // Held back until the social service is up, possibly long after this method returns. The
        // closure keeps the caller's dictionary till then, so it must not be changed after the
        // call.
        FacebookController.DoAfterFacebookInitialized(() => Platform.Social.LogAppEvent(eventName, 1, parameters));
        AdjustController.Instance.LogEvent(eventName);
        Log.Info($"Reported {eventName} event");
    }

    private static void InitializeZolGm() => ZolGm.Initialize();

    private static void OnPurchaseItemSuccessful(IapController.LocalProduct product, bool userInitiated)
    {
        if (!userInitiated)
            return;

        Platform.Social.LogPurchase((float)product.Metadata.Price, product.Metadata.CurrencyCode, new Dictionary<string, object>
        {
            ["Content ID"] = product.IapProduct.Id,
            ["Product Title"] = product.Metadata.Title,
            ["Description"] = product.Metadata.Description,
            ["Transaction Identifier"] = product.TransactionId,
            ["Source"] = Source,
        });
    }

    private void OnPurchaseItemStarted(IapController.IapProduct product) =>
        Report("Payment Initialized", new() { ["Type"] = product.Type, ["Source"] = Source });

    private void OnSubscriptionStarted(StoreProductMetadata metadata, bool userInitiated)
    {
        if (userInitiated)
            Report("Subscription Started", new() { ["Name"] = metadata.Title, ["Source"] = Source });
    }

    private void OnRateUsResponded(bool isSuccess)
    {
        if (isSuccess)
            Report("RateUsGift", new() { ["Source"] = Source });
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format is not (AdFormat.Banner or AdFormat.OfferWall))
            Report("Ad", new() { ["Type"] = format.ToString(), ["Result"] = result.ToString() });
    }

    private void OnRewardedVideoFinished(string videoSource, AdUserResult result, string network)
    {
        if (videoSource.Length == 0)
        {
            Log.Warning("Video source is EMPTY!");
            return;
        }

        Log.Debug($"Video Source: {videoSource} - Ad Network: {network}");
        Report("RewardedVideoWatched", new() { ["Reason"] = videoSource, ["Result"] = result, ["Network"] = network });
    }

    private void OnDeeplinkCheckCompleted(bool isDeeplink, string? deeplinkSource)
    {
        // The event is raised on every completion, but the steps below belong to the first one
        // only, so the handler leaves before it does anything else.
        DeeplinkController.DeeplinkCheckCompleted -= OnDeeplinkCheckCompleted;
        // Runs at once when an attribution result completed the check, because the id is stored
        // before that; when CheckForDeeplink completed it, the id may still have to arrive.
        AdjustController.Instance.DoAfterReceivingAdjustIdCallback(InitializeZolGm);
        if (FacebookController.IsInitialized)
            OnFacebookInitialized(true);
        else
            FacebookController.Initialized += OnFacebookInitialized;
    }

    private void OnFacebookInitialized(bool isInitialized)
    {
        // Without effect when the method was called directly. The flag is not tested, so a failed
        // initialisation also lets the first session be reported to the other services.
        FacebookController.Initialized -= OnFacebookInitialized;
        if (ZolPlayerData.IsFirstSession)
            Report("FirstSession", new() { ["Source"] = Source });
    }
}
