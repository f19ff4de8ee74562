using static System.FormattableString;

namespace Zolvarin.Controllers;

/// <summary>
/// Sends events to the analytics, social and attribution services and reports the framework's own. It is also the link that
/// starts the game-master client once the deep-link check has completed.
/// </summary>
internal class ZolAnalyticsController
{
    private static readonly ZolLog Log = new(nameof(ZolAnalyticsController), DebugLevels.Debug);

    /// <summary>The label of the bucket that a value falls in, such as "6-10" or "&gt;50".</summary>
    public static string Categorize(int value, int maxValue, int categorySize)
    {
        if (value > maxValue)
            return Invariant($">{maxValue}");

        var last = categorySize * (int)MathF.Ceiling((float)value / categorySize);
        return Invariant($"{last - (categorySize - 1)}-{last}");
    }

    public virtual void Initialize() => DeeplinkController.DeeplinkCheckCompleted += OnDeeplinkCheckCompleted;

    public virtual void Destroy() => DeeplinkController.DeeplinkCheckCompleted -= OnDeeplinkCheckCompleted;

    public void Report(string eventName, Dictionary<string, object> parameters)
    {
        Platform.Analytics.Send(eventName, parameters);
        FacebookController.DoAfterFacebookInitialized(() => Platform.Social.LogAppEvent(eventName, 1, parameters));
        AdjustController.Instance.LogEvent(eventName);
        Log.Info($"Reported {eventName} event");
    }

    private static void InitializeZolGm() => ZolGm.Initialize();

    private void OnDeeplinkCheckCompleted(bool isDeeplink, string? deeplinkSource)
    {
        DeeplinkController.DeeplinkCheckCompleted -= OnDeeplinkCheckCompleted;
        AdjustController.Instance.DoAfterReceivingAdjustIdCallback(InitializeZolGm);
        if (FacebookController.IsInitialized)
            OnFacebookInitialized(true);
        else
            FacebookController.Initialized += OnFacebookInitialized;
    }

    private void OnFacebookInitialized(bool isInitialized)
    {
        FacebookController.Initialized -= OnFacebookInitialized;
        if (ZolPlayerData.IsFirstSession)
            Report("FirstSession", new() { ["Source"] = ZolPlayerData.GetNonEmptyRefSource() });
    }
}
