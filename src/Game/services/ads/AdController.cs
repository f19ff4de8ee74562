using System.Globalization;
using static System.FormattableString;

namespace Zolvarin.Controllers;

/// <summary>
/// The game's ad policy: which formats the player gets, how long interstitials keep away, which of them gives way to the
/// rating prompt, and when the banner makes room.
/// </summary>
internal sealed partial class AdController : SingletonBehaviour<AdController>
{
    private const string NextInterstitialKey = "NextTimeInterstitialWillBeWatched";
    private const string TimeFormat = "s";

    private static readonly ZolLog Log = new(nameof(AdController), DebugLevels.Debug);

    private readonly RemoteInt _interstitialCooldown = new("interstitialCooldown", 20);
    private readonly RemoteInt _interstitialCooldownForFirstSession = new("postponeInterstitialsOnFirstSession", 120);

    public static event Action? InterstitialCantBeWatched;

    public required ZolAd _zolAd { get; init; }

    /// <summary>
    /// In UTC, stored to the second. It is now when none is stored, and when the stored one is damaged: unreadable, or further
    /// ahead than cooldowns can have put it.
    /// </summary>
    public DateTime NextTimeInterstitialWillBeWatched
    {
        get => SavedValue.TryRead<DateTime>(NextInterstitialKey, ReadNextTime, out var time) ? time : Time.UtcNow;
        set => Preferences.SetString(NextInterstitialKey, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>Returns whether the ad layer got the request. For a video, screens use <see cref="RewardedVideo"/>.</summary>
    public bool StartAd(AdFormat format, string reason = "")
    {
        Log.Debug($"Starting ad {format}");
        switch (format)
        {
            case AdFormat.Interstitial:
                return StartInterstitial();
            case AdFormat.RewardedVideo:
                _zolAd.StartRewardedVideo(reason);
                break;
            case AdFormat.Banner when ZolGmCrossPromotion.IsCrossPromotionVisible:
                ToggleBannerVisibility(true);
                break;
            case AdFormat.Banner:
                _zolAd.StartBannerAd();
                break;
        }

        return true;
    }

    /// <summary>While the promotion panel has the banner's place, this, like a banner asked for, decides what follows.</summary>
    public void ToggleBannerVisibility(bool toggle)
    {
        Log.Warning($"Toggle Banner: {toggle}");
        if (ZolGmCrossPromotion.IsCrossPromotionVisible)
            _lastBannerState = toggle;
        else
            _zolAd.ToggleBannerVisibility(toggle);
    }

    /// <summary>An aid in development: shows the banner, or else loads one.</summary>
    /// <param name="ignoreCachingInProgress">Is not read: the load always goes ahead.</param>
    public void CacheBanner(bool ignoreCachingInProgress)
    {
        if (ZolAd.IsBannerReady)
            ToggleBannerVisibility(true);
        else
            _zolAd.CacheBanner(ignoreCachingInProgress: true);
    }

    public void TestUI() => _zolAd.TestUI();

    protected override void OnStart()
    {
        Log.Debug("AdController Start");
        PlayerData.Stats[StatKeys.IsVip].Changed += OnPlayerVipStateChanged;
        PlayerData.Stats[StatKeys.IsAdsActive].Changed += OnAdsStateChanged;
        ZolGmCrossPromotion.CrossPromotionVisibilityChanged += OnCrossPromotionVisibilityChanged;
        ZolAd.AdRequestResult += ZolAdOnAdRequestResult;
        ZolGmRemoteSettings.DoAfterInitialized(PostponeInterstitials);
        ZolGmRemoteSettings.DoAfterInitialized(ChooseFormats);
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnPlayerVipStateChanged;
        PlayerData.Stats[StatKeys.IsAdsActive].Changed -= OnAdsStateChanged;
        ZolGmCrossPromotion.CrossPromotionVisibilityChanged -= OnCrossPromotionVisibilityChanged;
        ZolAd.AdRequestResult -= ZolAdOnAdRequestResult;
    }

    /// <summary>
    /// How far ahead the next interstitial can lie. Every start adds a cooldown to the stored time, so quick restarts pile them
    /// up; a hundred starts of the longest are far more than a player makes in that time.
    /// </summary>
    private TimeSpan Farthest =>
        Saturating.Seconds(100.0 * Math.Max(Math.Max(_interstitialCooldown, _interstitialCooldownForFirstSession), 0));

    private bool ReadNextTime(string key, out DateTime time)
    {
        time = default;
        return Preferences.TryGetString(key, out var text)
            && DateTime.TryParseExact(
                text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out time)
            && time <= Time.UtcNow.Plus(Farthest);
    }

    private void PostponeInterstitials()
    {
        int seconds = ZolPlayerData.IsFirstSession ? _interstitialCooldownForFirstSession : _interstitialCooldown;
        NextTimeInterstitialWillBeWatched = NextTimeInterstitialWillBeWatched.PlusSeconds(seconds);
        Log.Debug($"interstitialCooldown: {_interstitialCooldown}");
        Log.Debug($"postponeInterstitialsOnFirstSession: {_interstitialCooldownForFirstSession}");
        Log.Info(Invariant($"Next Time Interstitial Will Be Watched: {NextTimeInterstitialWillBeWatched}"));
    }

    private void ChooseFormats()
    {
        var isOfferedVip = GameConfig.Instance.IsSubscriptionModeActive && !ZolPlayerData.IsVip
            && (!ZolPlayerData.IsFirstSession || ZolPlayerData.IsDeeplinkMode);
        if (GameMonetizationController.Instance.ForceSubscription)
            _zolAd.EnableAds(enableBanner: false, enableInterstitial: false, enableRewardedVideo: true, enableOfferWall: false);
        else if (isOfferedVip)
            Nav.Popup.Closed += PopupOnClosed;
        else
            EnableFormats();
    }

    private void PopupOnClosed(string contentType)
    {
        if (contentType != ContentTypes.SubscriptionPopup)
            return;

        Nav.Popup.Closed -= PopupOnClosed;
        EnableFormats();
    }

    /// <summary>Goes by the player as they are now, who may have bought VIP while the formats waited.</summary>
    private void EnableFormats() =>
        _zolAd.EnableAds(ZolPlayerData.IsAdsActive, ZolPlayerData.IsAdsActive, enableRewardedVideo: true, enableOfferWall: false);

    private void RemoveUnaskedAds() => _zolAd.RemoveAds(banner: true, interstitial: true, rewardedVideo: false, offerWall: false);

    private bool StartInterstitial()
    {
        var wait = NextTimeInterstitialWillBeWatched - Time.UtcNow;
        if (wait > TimeSpan.Zero)
        {
            Log.Error(Invariant($"Interstitial can't be watched now. Wait {(long)wait.TotalSeconds} seconds."));
            InterstitialCantBeWatched?.Invoke();
            return false;
        }

        var count = ++PlayerData.Instance.TotalInterstitialCount;
        if (!ZolPlayerData.IsVip && count == RateUsController.Instance.RateUsTotalPlayCount)
        {
            Log.Info("Show RatUs", nameof(StartAd));
            RateUsController.Instance.Show();
            return false;
        }

        Log.Info(Invariant($"Interstitial can be watched now: {NextTimeInterstitialWillBeWatched}"));

        // A request that showed nothing has left its handler behind.
        ZolAd.AdFinished -= AdFinished;
        ZolAd.AdFinished += AdFinished;
        _zolAd.StartInterstitialAd();
        return true;
    }

    private void AdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.Interstitial || result != AdUserResult.Watched)
            return;

        ZolAd.AdFinished -= AdFinished;
        NextTimeInterstitialWillBeWatched = Time.UtcNow.PlusSeconds(_interstitialCooldown);
        Log.Info(Invariant($"Next time interstitial will be watched: {NextTimeInterstitialWillBeWatched}"));
    }

    private void OnPlayerVipStateChanged()
    {
        Log.Debug($"PlayerVipStateChanged: {ZolPlayerData.IsVip}");
        if (ZolPlayerData.IsVip)
        {
            RemoveUnaskedAds();
            return;
        }

        EnableFormats();

        // Becoming VIP took back the wish for a banner, and nobody else would ask again.
        StartAd(AdFormat.Banner);
    }

    private void OnAdsStateChanged()
    {
        if (!ZolPlayerData.IsAdsActive)
            RemoveUnaskedAds();
    }
}
