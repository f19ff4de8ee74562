/*
 * Starts the attribution service and carries its answer to the rest of the start-up. Initialize
 * arranges for a result to reach OnAttributionChanged: from the service, from the stored id, or an
 * organic one if the build has no token. HandleAttribution then runs through the dispatcher,
 * stores the id, raises ReceivedAdjustId by setting the property and lastly hands the campaign to
 * DeeplinkController.
 */
namespace Zolvarin.Controllers;

/// <summary>
/// The client of the attribution service. It turns a result into the stored attribution id and the deep-link decision, and
/// forwards the events that have a token.
/// </summary>
internal sealed class AdjustController : Singleton<AdjustController>
{
    private const string CrossPromotionTag = "Cross Promotion";
    private const string Organic = "Organic";

    private static readonly ZolLog Log = new(nameof(AdjustController), DebugLevels.Debug);

    private AttributionConfig? _adjustConfig;

    public static event Action<string?>? ReceivedAdjustId;

    public bool IsReceivedAdjustId
    {
        get;
        // Raises the event on every assignment of true, not just on a change. The id is read from
        // ZolPlayerData, so it has to be stored first.
        private set
        {
            field = value;
            if (value)
                ReceivedAdjustId?.Invoke(ZolPlayerData.AdjustId);
        }
    }

    public void Initialize()
    {
        if (string.IsNullOrEmpty(GameConfig.AppToken))
        {
            // Without a token the service is not started; an organic result takes its place, so
            // that actions waiting for the id and the deep-link check still go ahead.
            OnAttributionChanged(new AttributionResult { AttributionId = Organic, Network = Organic });
            return;
        }

        // A stored id stands for an earlier result. The service then gets no attribution handler,
        // and the replay below opens the gate instead.
        var isAttributed = !string.IsNullOrEmpty(ZolPlayerData.AdjustId);
        _adjustConfig = new AttributionConfig
        {
            AppToken = GameConfig.AppToken,
            Environment = AttributionEnvironment.Production,
            LogLevel = AttributionLogLevel.Suppressed,
            SendsInBackground = false,
            BuffersEvents = true,
            OpensDeferredDeeplinks = true,
            SessionFailed = SessionFailed,
            SessionSucceeded = SessionSuccess,
            DeferredDeeplinkReceived = DeferredDeeplinkCallback,
            AttributionChanged = isAttributed ? null : OnAttributionChanged,
        };
        if (isAttributed)
            OnAttributionChanged(new AttributionResult { AttributionId = ZolPlayerData.AdjustId, Network = Organic });

        Platform.Attribution.Start(_adjustConfig);
        Log.Debug($"Adjust is started. Environment: {_adjustConfig.Environment}, LogLevel: {_adjustConfig.LogLevel}");
    }

    public void DoAfterReceivingAdjustIdCallback(Action action) =>
        Gate.DoAfter<string?>(IsReceivedAdjustId, action, h => ReceivedAdjustId += h, h => ReceivedAdjustId -= h);

    public void LogEvent(string eventName)
    {
        if (!GameConfig.Instance.AdjustEventDictionary.TryGetValue(eventName, out var token))
            return;

        Log.Debug($"Adjust Track Event: {eventName}");
        Platform.Attribution.TrackEvent(token);
    }

    private static void SessionSuccess(string? attributionId) => Log.Debug($"Session Success!!! AdID: {attributionId}");

    private static void DeferredDeeplinkCallback(string deeplink) => Log.Debug("Defferred Deeplink Callback!");

    private static void DecideDeeplink(AttributionResult result)
    {
        var deeplinks = DeeplinkController.Instance;
        // The tracker name outranks the network: a cross-promotion result counts as one whatever
        // its network says.
        var network = result.TrackerName == CrossPromotionTag ? CrossPromotionTag : result.Network;
        // The first match wins, so the debug switch overrides any real result. A cross-promotion
        // click label needs at least two parts: "12,menu,x" gives id 12 and source menu, while
        // "12" falls through to the last case, without id and source.
        if (GameBaseController.SimulateDeeplink)
            deeplinks.OnAdjustDeeplink("DEBUG");
        else if (network is null or Organic or "Editor" or "Apple Search Ads")
            deeplinks.OnAdjustDeeplink("");
        else if (network == CrossPromotionTag && result.ClickLabel?.Split(',') is [var id, var source, ..])
            deeplinks.OnAdjustDeeplink(network, result.Campaign, result.AdGroup, result.Creative, id, source);
        else
            deeplinks.OnAdjustDeeplink(network, result.Campaign, result.AdGroup, result.Creative);
    }

    private void SessionFailed()
    {
        Log.Debug("Session Failed!!!");
        if (_adjustConfig is not null)
            Platform.Attribution.Start(_adjustConfig);
    }

    // The service calls from a thread of its own.
    private void OnAttributionChanged(AttributionResult? result) => Dispatcher.Post(() => HandleAttribution(result));

    private void HandleAttribution(AttributionResult? result)
    {
        // A null result still stores an id, asked of the service, and still opens the gate on the
        // next line; only the campaign is unknown.
        ZolPlayerData.AdjustId = (result is null ? Platform.Attribution.AttributionId : result.AttributionId) ?? "";
        IsReceivedAdjustId = true;
        if (result is null)
        {
            Log.Error("Attribution is NULL!!!");
            DeeplinkController.Instance.OnAdjustDeeplink("");
            return;
        }

        Log.Debug(
            $"Attribution Changed: \nTrackerName: {result.TrackerName},\nAdGroup: {result.AdGroup}," +
            $"\nAdId: {result.AttributionId},\nCampaign: {result.Campaign},\nClickLabel: {result.ClickLabel}," +
            $"\nCreative: {result.Creative},\nNetwork: {result.Network},\nTrackerToken: {result.TrackerToken}");
        DecideDeeplink(result);
    }
}
