/*
 * Runs the supply of promotions from the first answer to each later one. The constructor has
 * InitializeCrossPromotion called once the game master is ready, and that either starts the cache
 * or waits until ads become active. ResolveAndCachePromo checks an answer and sends it through the
 * cache, after which OnCached stores it and tells the panel. When the panel has shown it,
 * NotifyPromotionShown requests the next, and OnPromotionReceived leads back to
 * ResolveAndCachePromo.
 */
using static Zolvarin.Plugins.ZolGameMaster.CrossPromotion.CrossPromotionWebHandler;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>
/// Gets the promotions of the maker's other games, for players who see ads: the first with the game master's answer, and the
/// next each time that one has been shown.
/// </summary>
internal sealed partial class ZolGmCrossPromotion
{
    private const string CrossPromotionKey = "crossPromotion";

    private static readonly ZolLog Log = new(nameof(ZolGmCrossPromotion), DebugLevels.Debug);

    /// <summary>
    /// Holds each id once, in the order of first showing, and goes to the server with every request
    /// for a promotion.
    /// </summary>
    private readonly List<string> _shownPromotions = [];
    /// <summary>
    /// The game master's answer, kept while ads are off so that initialization can be repeated with
    /// it later.
    /// </summary>
    private Dictionary<string, object?> _initializeParameters = [];

    public ZolGmCrossPromotion() => ZolGm.DoAfterInitialized(InitializeCrossPromotion);

    /// <summary>Raised when the first promotion is known, which is before its video is there.</summary>
    public static event Action? Initialized;

    /// <summary>Raised when a promotion has been through the cache, also if its video could not be fetched.</summary>
    public static event Action<CrossPromotionData>? CrossPromotionIsReady;

    public static event Action<bool>? CrossPromotionVisibilityChanged;

    public static bool IsInitialized { get; private set; }

    public static bool IsCrossPromotionVisible
    {
        get;
        set
        {
            // The panel sets this on every change of its container, often to the value it already
            // has. Listeners hear only real changes, and the new value is stored before they are
            // called.
            if (field == value)
                return;

            field = value;
            CrossPromotionVisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>The promotion that was last through the cache.</summary>
    public CrossPromotionData? CrossPromotionData { get; private set; }

    public bool CrossPromotionInfoReady => CrossPromotionData is not null;

    public CrossPromotionElement? CrossPromotionElement { get; private set; }

    /// <summary>
    /// An event cannot be passed as an argument, so the gate receives its adding and its removing
    /// as two lambdas.
    /// </summary>
    public static void DoAfterInitialized(Action action) =>
        Gate.DoAfter(IsInitialized, action, h => Initialized += h, h => Initialized -= h);

    public static string GetShownPromotionsString(List<string> shownPromotions) => string.Join(',', shownPromotions);

    public void InitializeCrossPromotion(Dictionary<string, object?> parameters, ZolGmGameSettings? gameSettings = null)
    {
        if (!ZolPlayerData.IsAdsActive)
        {
            Log.Info("Ads are disabled for player, skipping cross promotion initialization");
            _initializeParameters = parameters;
            // Whether ads are active may change with either stat, so both are watched.
            PlayerData.Stats[StatKeys.IsVip].Changed += InitializeCrossPromotionOnStateChange;
            PlayerData.Stats[StatKeys.IsAdsActive].Changed += InitializeCrossPromotionOnStateChange;
            return;
        }

        // Must come before ResolveAndCachePromo, because it loads the stored index in which a
        // known promotion and its video are looked up.
        CrossPromoCacheManager.Initialize();
        if (!parameters.TryGetValue(CrossPromotionKey, out var info))
            Log.Debug("Server did NOT return any Cross Promotion");
        else if (ResolveAndCachePromo(info as Dictionary<string, object?>))
            RaiseInitialized();
    }

    /// <summary>
    /// Does nothing harmful when no wait was begun, since removing an absent handler has no effect.
    /// </summary>
    public void Destroy() => StopWaitingForAds();

    /// <summary>Returns whether the promotion is whole. It is dropped if another is still being cached.</summary>
    public bool ResolveAndCachePromo(Dictionary<string, object?>? crossPromotionInfo)
    {
        // The check has to precede the constructor below, which throws on a missing key. Null also
        // arrives here when the value under the key was not a dictionary, and in both cases
        // Initialized is not raised.
        if (crossPromotionInfo is null || !CrossPromotionData.IsComplete(crossPromotionInfo))
        {
            Log.Error("Downloaded Cross Promotion Info doesn't contain all necessary info...");
            return false;
        }

        // True is returned without waiting for the video. OnCached is called when the cache has
        // finished.
        CrossPromoCacheManager.CacheCrossPromotion(new(crossPromotionInfo), OnCached).StartCoroutine();
        return true;
    }

    public void TrackImpression(CrossPromotionData crossPromotionData)
    {
        // IsComplete rejects null but not an empty address, so that case is handled here.
        if (crossPromotionData.ImpressionUrl.Length > 0)
            AsyncWebRequest(CreateImpressionTrackRequest(crossPromotionData));
    }

    public void NotifyPromotionShown(CrossPromotionData crossPromotionData)
    {
        if (!_shownPromotions.Contains(crossPromotionData.Id))
            _shownPromotions.Add(crossPromotionData.Id);

        // The id is added to the list before this call, so the request already counts it as shown.
        GetCrossPromotion(crossPromotionData.Id);
    }

    /// <summary>
    /// After promotions "1" and "3" have been shown in that order, the request carries "3" as the
    /// last one and "1,3" as those shown.
    /// </summary>
    public void GetCrossPromotion(string lastPromotionId) => AsyncWebRequest(
        CreateZolGetCrossPromotionRequest(lastPromotionId, GetShownPromotionsString(_shownPromotions)), OnPromotionReceived);

    public void InitializeCrossPromotionElement(CrossPromotionElement crossPromotionElement) =>
        CrossPromotionElement = crossPromotionElement;

    /// <param name="rotation">Is not applied.</param>
    /// <param name="isLastSibling">Brings the new parent to the front.</param>
    public void MoveCrossPromotionElement(
        SceneObject parent,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 pivot,
        Vector2 offsetMin,
        Vector2 offsetMax,
        Quaternion rotation,
        bool isLastSibling = true)
    {
        if (CrossPromotionElement?.SceneObject is not { } panel)
        {
            Log.Error("Cross Promotion Element is NOT initialized yet!");
            return;
        }

        // The parent is set first, because the anchors and offsets that follow are relative to it.
        panel.SetParent(parent, keepWorldPosition: false);
        (panel.Pivot, panel.AnchorMin, panel.AnchorMax) = (pivot, anchorMin, anchorMax);
        // Size and position are derived from the two offsets. On one axis, offsets of 10 and 110
        // with a pivot of 0.25 give a size of 100 and a position of 35.
        panel.SizeDelta = offsetMax - offsetMin;
        panel.AnchoredPosition = Vector2.Lerp(offsetMin, offsetMax, pivot);
        if (isLastSibling)
            parent.SetAsLastSibling();
    }

    private static void RaiseInitialized()
    {
        Log.Info("Initialized Cross Promotion Module!");
        // Set before the event, so that a handler which calls DoAfterInitialized finds the module
        // ready.
        IsInitialized = true;
        if (Initialized is null)
            return;

        Initialized();
        Log.Info("CrossPromotionModule.Initialized event fired!");
    }

    private void InitializeCrossPromotionOnStateChange()
    {
        if (!ZolPlayerData.IsAdsActive)
            return;

        // The wait ends before initialization is repeated. Otherwise the next change of either
        // stat would initialize everything again.
        StopWaitingForAds();
        InitializeCrossPromotion(_initializeParameters);
    }

    private void StopWaitingForAds()
    {
        PlayerData.Stats[StatKeys.IsVip].Changed -= InitializeCrossPromotionOnStateChange;
        PlayerData.Stats[StatKeys.IsAdsActive].Changed -= InitializeCrossPromotionOnStateChange;
    }

    private void OnCached(CrossPromotionData data)
    {
        Log.Info($"Cached cross promotion with id {data.Id} at {data.CachedVideoLocalPath}");
        // Stored before the event is raised, so that listeners find it in the property and a panel
        // created later can still pick it up.
        CrossPromotionData = data;
        CrossPromotionIsReady?.Invoke(data);
    }

    private void OnPromotionReceived(WebRequest request)
    {
        // A failed request is logged and not repeated here. The panel keeps its current promotion,
        // and showing that again sends a new request.
        if (!request.Succeeded)
            Log.Error($"GetCrossPromotion FAILED! responseCode: {request.StatusCode} errorCode: {request.Text.Excerpt()}");
        else if (ZolGmHelper.GetServerResult(request.Text, out var answer) && ResolveAndCachePromo(answer))
            Log.Debug("GetCrossPromotion is sent!");
    }
}
