/*
 * Holds the format switches, the events and the start of the service, on which loading, callbacks
 * and rewarded requests build. EnableAds sets the switches at once, then waits for a connection,
 * starts the service if needed and queues the loads. From there the callbacks keep the slots
 * filled, and the start methods show what is ready. The switches belong to the instance, but the
 * events and slots are static, so subscribers have to detach themselves.
 */
namespace Zolvarin.Plugins.ZolAd;

/// <summary>
/// The layer over the ad service. It starts the service once the device is online, keeps the active formats loaded, shows
/// them on request and turns the service's callbacks into events.
/// </summary>
internal sealed partial class ZolAd : Behaviour
{
    private const string Yes = "1";

    private static readonly ZolLog Log = new(nameof(ZolAd), DebugLevels.Debug);

    /// <summary>
    /// Raised when a load ends, after the slot's caching flag is cleared. A rewarded request that
    /// waits for its video listens here too.
    /// </summary>
    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    /// <summary>
    /// Raised for interstitials and rewarded videos only.
    /// </summary>
    public static event Action<AdFormat>? AdStarted;

    /// <summary>Raised when a full-screen ad is dismissed, and exactly once for each rewarded request, shown or not.</summary>
    public static event Action<AdFormat, AdUserResult>? AdFinished;

    /// <summary>Raised for a video that was shown, with its reason, its result and its network.</summary>
    public static event Action<string, AdUserResult, string>? RewardedVideoFinished;

    /// <summary>Raised with the amount that the offer wall has paid.</summary>
    public static event Action<bool, double>? AdRewardResult;

    /// <summary>
    /// Raised whenever the video's caching flag is set or the connection status changes, even if
    /// the value is the same, so handlers must bear repeats.
    /// </summary>
    public static event Action<bool>? RewardedVideoWatchableStateChanged;

    /// <summary>The ad of each format that was loaded last. The offer wall has no entry.</summary>
    public static Dictionary<AdFormat, AdInfo> AdInfoDictionary { get; } = new()
    {
        [AdFormat.Banner] = new(0, ""),
        [AdFormat.Interstitial] = new(0, ""),
        [AdFormat.RewardedVideo] = new(0, ""),
    };

    public static bool IsInterstitialReady => Sdk.IsReady(AdKind.Interstitial);

    public static bool IsOfferWallReady => Sdk.IsReady(AdKind.OfferWall);

    /// <summary>
    /// When off, this platform's account is left out of the config. With both platforms off no
    /// callbacks are registered.
    /// </summary>
    public required bool Android { get; init; }
    public required string AndroidId { get; init; }
    public required string BannerIdAndroid { get; init; }
    public required string InterstitialIdAndroid { get; init; }
    public required string RewardedIdAndroid { get; init; }
    public required string OfferWallIdAndroid { get; init; }

    public required bool iOS { get; init; }
    public required string iOSId { get; init; }
    public required string BannerIdiOS { get; init; }
    public required string InterstitialIdiOS { get; init; }
    public required string RewardedIdiOS { get; init; }
    public required string OfferWallIdiOS { get; init; }

    /// <summary>
    /// The switches are read both before a load and before a showing. Setting one by itself neither
    /// loads nor hides anything; EnableAds and RemoveAds do the rest.
    /// </summary>
    public bool IsBannerActive { get; set; }
    public bool IsInterstitialActive { get; set; }
    public bool IsRewardedVideoActive { get; set; }
    public bool IsOfferWallActive { get; set; }

    private static IAdService Sdk => Platform.Ads;

    /// <summary>
    /// The ids are all strings passed by position, so a swapped pair would still compile.
    /// </summary>
    private AdAccount AndroidAccount =>
        new(AndroidId, BannerIdAndroid, InterstitialIdAndroid, RewardedIdAndroid, OfferWallIdAndroid);

    private AdAccount IPhoneAccount => new(iOSId, BannerIdiOS, InterstitialIdiOS, RewardedIdiOS, OfferWallIdiOS);

    /// <summary>
    /// The switches are read again when the connection comes, so a RemoveAds called in the meantime
    /// still holds: its formats are not queued.
    /// </summary>
    public void EnableAds(bool enableBanner, bool enableInterstitial, bool enableRewardedVideo, bool enableOfferWall)
    {
        SetActiveFormats(enableBanner, enableInterstitial, enableRewardedVideo, enableOfferWall);
        InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            // Has to come before the loads, which need a started service and registered callbacks
            // to report to.
            InitializeSdk();
            CacheActiveAds();
        });
    }

    /// <summary>A format that is not removed becomes active, whatever it was before.</summary>
    public void RemoveAds(bool banner, bool interstitial, bool rewardedVideo, bool offerWall)
    {
        // The arguments are turned round: removing banner and interstitial only gives false,
        // false, true, true.
        SetActiveFormats(!banner, !interstitial, !rewardedVideo, !offerWall);
        if (!banner)
            return;

        // Must run before IsBannerReady is cleared, since a banner that is not ready is not
        // hidden. Clearing it afterwards makes the next EnableAds load a new one.
        ToggleBannerVisibility(false);
        IsBannerReady = false;
    }

    /// <summary>
    /// Ends the loop and empties the queue. A load already under way still reports back, and what
    /// it queues waits until CacheActiveAds starts the loop again.
    /// </summary>
    public void DisableAllAds()
    {
        StopCaching();
        RemoveAds(banner: true, interstitial: true, rewardedVideo: true, offerWall: true);
    }

    public void StartInterstitialAd() => ShowIfReady(Interstitial, "Interstitial Ad is NOT available yet!");

    public void StartOfferWall() => ShowIfReady(OfferWall, "Offer Wall is NOT available yet!");

    public void TestUI() => Sdk.OpenTestSuite([.. Enum.GetValues<AdKind>().Where(IsActive).Select(AndroidAccount.UnitId)]);

    /// <summary>
    /// Sends the notices in the order of an Android activity: Pause then Stop on leaving, Start
    /// then Resume on return. Before the service has started there is nothing to notify.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!Sdk.IsInitialized)
            return;

        Sdk.Notify(paused ? AdLifecycleNotice.Pause : AdLifecycleNotice.Start);
        Sdk.Notify(paused ? AdLifecycleNotice.Stop : AdLifecycleNotice.Resume);
    }

    /// <summary>
    /// Joins the names as they are, so each brings its own separator: with both platforms on, the
    /// line reads "Platforms: iOS, Android".
    /// </summary>
    private static void LogThoseOn(string heading, params (bool IsOn, string Name)[] switches) =>
        Log.Info(heading + string.Concat(switches.Where(each => each.IsOn).Select(each => each.Name)));

    private void SetActiveFormats(bool banner, bool interstitial, bool rewardedVideo, bool offerWall) =>
        (IsBannerActive, IsInterstitialActive, IsRewardedVideoActive, IsOfferWallActive) =
        (banner, interstitial, rewardedVideo, offerWall);

    /// <summary>
    /// Whatever is not one of the first three kinds counts as the offer wall, as in AdSlot.Format.
    /// </summary>
    private bool IsActive(AdKind kind) => kind switch
    {
        AdKind.Banner => IsBannerActive,
        AdKind.Interstitial => IsInterstitialActive,
        AdKind.RewardedVideo => IsRewardedVideoActive,
        _ => IsOfferWallActive,
    };

    /// <summary>
    /// If the format is off or not loaded, this only logs. No event is raised, so a caller waiting
    /// for AdFinished hears nothing.
    /// </summary>
    private void ShowIfReady(AdSlot slot, string unreadyLine)
    {
        if (!IsActive(slot.Kind))
            Log.Warning(slot.InactiveLine);
        else if (Sdk.IsReady(slot.Kind))
            Sdk.Show(slot.Kind);
        else
            Log.Debug(unreadyLine);
    }

    private void InitializeSdk()
    {
        // EnableAds can run many times, as when VIP ends. Returning here keeps the callbacks and
        // the connection handler below from being added again, which would announce every change
        // twice.
        if (Sdk.IsInitialized)
        {
            Log.Debug("The ad SDK is already initialised. Skipping.");
            return;
        }

        var config = new AdConfig(
            Android ? AndroidAccount : null, iOS ? IPhoneAccount : null, UserConsent: Yes, SubjectToGdpr: Yes);
        Sdk.Start(config);
        Log.Info("The ad SDK has started.");
        LogThoseOn("Platforms: ", (iOS, "iOS, "), (Android, "Android"));
        LogThoseOn(
            "Formats: ",
            (IsBannerActive, "Banner, "),
            (IsInterstitialActive, "Interstitial, "),
            (IsRewardedVideoActive, "Rewarded Video, "),
            (IsOfferWallActive, "Offer Wall"));
        LogThoseOn(
            "GDPR Compilance: ", (config.UserConsent == Yes, "User Consent, "), (config.SubjectToGdpr == Yes, "SubjectToGDPR"));

        if (Android || iOS)
            SetCallbacks();

        // Being watchable depends on the connection as well as on the video, so a change of status
        // has to be announced even when no load ends.
        InternetConnectionController.StatusChanged += _ => AnnounceWatchableState();
    }

    /// <summary>What a thousand showings of an ad earn, and the network that it came from.</summary>
    public readonly record struct AdInfo(double eCpm, string NetworkName);
}
