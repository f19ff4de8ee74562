/*
 * Decides when each format loads. CacheActiveAds, failed loads and dismissed ads put slots in the
 * queue, and the coroutine takes out one at a time and hands it to Cache, which checks only then
 * whether the load is still wanted. Cache marks the slot as caching, and the service's callbacks
 * clear that mark, which lets the next full-screen load start. The public Cache methods skip the
 * queue and its conditions.
 */
namespace Zolvarin.Plugins.ZolAd;

// Loads go through a queue: one a second, and never two full-screen ads at a time.
internal sealed partial class ZolAd
{
    private const string CachingRoutineKey = "ZolAd.CacheAdsCoroutine";
    private const float CachingInterval = 1;

    /// <summary>
    /// AdSlot is a record, so the comparisons with Banner go by value; they single out one slot
    /// because each has its own kind.
    /// </summary>
    private static readonly AdSlot Banner = new(
        AdKind.Banner, "ZolAdBanners",
        "Banner is ALREADY cached", "Banner is disabled", "Banner is ALREADY caching", "Caching Banner!");

    private static readonly AdSlot Interstitial = new(
        AdKind.Interstitial, "ZolAdInterstitials",
        "Interstitial is ALREADY cached!", "Interstitial is disabled", "Interstitial is ALREADY caching", "Caching intersitial!");

    /// <summary>
    /// A loading video counts as watchable, so setting the flag has to announce the state anew.
    /// </summary>
    private static readonly AdSlot Video = new(
        AdKind.RewardedVideo, "ZolAdRewards",
        "Rewarded video is ALREADY cached!", "Rewarded Video is disabled", "Rewarded video is ALREADY caching",
        "Caching rewarded video!")
    {
        CachingSet = AnnounceWatchableState,
    };

    private static readonly AdSlot OfferWall = new(
        AdKind.OfferWall, "ZolAdOfferWalls",
        "Offer Wall is ALREADY cached!", "Offer Wall is disabled", "Offer Wall is ALREADY caching", "Caching offer wall!");

    private readonly Queue<Action> _cacheQueue = [];

    /// <summary>Whether a full-screen ad is loading. The banner does not count.</summary>
    public static bool IsCachingInProgress => Interstitial.IsCaching || Video.IsCaching || OfferWall.IsCaching;

    /// <summary>
    /// Clearing the flags keeps a load that never reported back from blocking the queue. Entries
    /// from before stay queued; a duplicate is dropped in Cache once its ad is loaded.
    /// </summary>
    public void CacheActiveAds()
    {
        foreach (var slot in (AdSlot[])[OfferWall, Video, Interstitial, Banner])
        {
            slot.IsCaching = false;
            if (IsActive(slot.Kind))
                Enqueue(slot);
        }

        CacheAdsCoroutine().StartCoroutine(CachingRoutineKey, overrideIfExists: true);
    }

    public void CacheBanner(bool ignoreCachingInProgress) => Cache(Banner, ignoreCachingInProgress);

    public void CacheInterstitial() => Cache(Interstitial);

    public void CacheRewardedVideo() => Cache(Video);

    public void CacheOfferWall() => Cache(OfferWall);

    private void Enqueue(AdSlot slot) => _cacheQueue.Enqueue(() => Cache(slot));

    private void StopCaching()
    {
        if (CoroutineController.IsCoroutineRunning(CachingRoutineKey))
            CoroutineController.StopCoroutine(CachingRoutineKey);

        _cacheQueue.Clear();
    }

    private IEnumerator<Wait> CacheAdsCoroutine()
    {
        while (true)
        {
            // While this is false nothing is dequeued, so entries wait for the connection or the
            // tuning and are not lost.
            var mayCache = !IsCachingInProgress && InternetConnectionController.HasConnection && !ZolGm.LiveTune.IsTuning;
            if (mayCache && _cacheQueue.TryDequeue(out var cache))
            {
                cache();
                Log.Debug("Start caching new ad!", nameof(CacheAdsCoroutine));
            }

            yield return Wait.RealSeconds(CachingInterval);
        }
    }

    private void Cache(AdSlot slot, bool ignoreCachingInProgress = false)
    {
        // Only a stored 0 switches the format off; with nothing stored it is on. A slot refused
        // here or below is not queued again.
        if (SavedValue.TryRead<int>(slot.SwitchKey, Preferences.TryGetInt, out var isOn) && isOn == 0)
        {
            Log.Error($"------------{slot.SwitchKey} disabled------------");
        }
        else if (slot == Banner && ZolGm.LiveTune.IsTuning)
        {
            Log.Debug("Live Tune is NOT completed yet!!!");
        }
        else if (slot == Banner ? IsBannerReady : Sdk.IsReady(slot.Kind))
        {
            Log.Debug(slot.LoadedLine);
        }
        else if (!IsActive(slot.Kind))
        {
            Log.Warning(slot.InactiveLine);
        }
        else if (slot.IsCaching && !ignoreCachingInProgress)
        {
            Log.Debug(slot.LoadingLine);
        }
        else
        {
            // Set before the load, so that a callback arriving during it could still clear the
            // flag.
            slot.IsCaching = true;
            Log.Info(slot.LoadLine);
            Sdk.Load(slot.Kind);
        }
    }
}
