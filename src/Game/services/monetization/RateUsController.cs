namespace Zolvarin.Controllers;

/// <summary>
/// Sets the system's rating prompt up and shows it. In some deep-link sessions it also offers a player whose purchase has
/// failed a spell of VIP for a rating.
/// </summary>
internal sealed class RateUsController : Singleton<RateUsController>
{
    private static readonly ZolLog Log = new(nameof(RateUsController), DebugLevels.Info);

    /// <summary>The chance that a deep-link session gets the offer.</summary>
    public RemoteFloat RateUsProbability { get; } = new("rateUsProbability", 0.1f);

    /// <summary>Minutes of VIP for a rating.</summary>
    public RemoteInt RateUsRewardSubscriptionDuration { get; } = new("rateUsRewardSubscriptionDuration", 3);

    /// <summary>The number of the interstitial that gives way to the rating prompt.</summary>
    public RemoteInt RateUsTotalPlayCount { get; } = new("rateUsTotalPlayCount", 5);

    public void Initialize()
    {
        Log.Info("Initialize");
        SetUpPrompt();
    }

    public void Show() => Platform.RatingPrompt.Show();

    public string GetStoreUrl() => Platform.Device.Kind switch
    {
        PlatformKind.Android => GameConfig.Instance.StoreUrl,
        PlatformKind.IPhone => GameConfig.Instance.StoreUrl + "?action=write-review",
        _ => "",
    };

    private void SetUpPrompt()
    {
        GameController.Instance.LocalizationParamsManager.SetParameterValue("AppName", GameConfig.Instance.AppName);
        var texts = new RatingTexts(
            Title: Localization.Translate("RateUs/NativeTitle"),
            Message: Localization.Translate("RateUs/NativeDescription", applyParameters: false),
            RateButton: Localization.Translate("RateUs/RateButton", applyParameters: false),
            PostponeButton: Localization.Translate("RateUs/NotInterested", applyParameters: false));
        Platform.RatingPrompt.IsDebugMode = false;
        Platform.RatingPrompt.Initialize(GetStoreUrl(), new() { RequiresInternet = true }, texts, new(UsesInAppReviewOnIPhone: true));
    }
}
