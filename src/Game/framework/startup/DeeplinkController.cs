/*
 * Settles where the session came from and lets the start-up go on. CheckForDeeplink and
 * OnAdjustDeeplink both end in SetDeeplinkCheckResult, which stores the source in ZolPlayerData
 * and then sets IsDeeplinkCheckCompleted, whose setter raises the event. The check can complete
 * more than once: a first session that starts offline completes without a link, and an attribution
 * result that arrives later overwrites that and raises the event again.
 */
namespace Zolvarin.Controllers;

/// <summary>Decides whether this session came from a deep link or a campaign, and records where from.</summary>
internal sealed class DeeplinkController : Singleton<DeeplinkController>
{
    private static readonly ZolLog Log = new(nameof(DeeplinkController), DebugLevels.Info);

    /// <summary>Raised on every completion, with whether the session is in deep-link mode and with its source.</summary>
    public static event Action<bool, string?>? DeeplinkCheckCompleted;

    public bool IsDeeplinkCheckCompleted
    {
        get;
        private set
        {
            field = value;
            if (value)
                DeeplinkCheckCompleted?.Invoke(ZolPlayerData.IsDeeplinkMode, ZolPlayerData.RefSource);
        }
    }

    /// <summary>Completes the check without a deep link, unless an attribution result is needed and can come.</summary>
    public void CheckForDeeplink()
    {
        // A first session with a connection matches neither branch: the check stays open until
        // AdjustController reports a result.
        if (!ZolPlayerData.IsFirstSession)
        {
            Log.Info("Not First Session, deeplink check is NOT required");
            SetDeeplinkCheckResult(false);
        }
        else if (!InternetConnectionController.HasConnection)
        {
            Log.Error("Internet is not available, exiting deeplink check");
            SetDeeplinkCheckResult(false);
        }
    }

    public void OnAdjustDeeplink(
        string? deeplinkSource,
        string? refCampaign = null,
        string? refAdGroup = null,
        string? refCreative = null,
        string? crossPromotionId = null,
        string? crossPromotionSource = null)
    {
        // A null or empty source is how the caller says that there is no deep link.
        var isValid = !string.IsNullOrEmpty(deeplinkSource);
        SetDeeplinkCheckResult(
            isValid, deeplinkSource, refCampaign, refAdGroup, refCreative, crossPromotionId, crossPromotionSource);
    }

    public void DoAfterDeeplinkCheckCompleted(Action action) =>
        Gate.DoAfter<bool, string?>(
            IsDeeplinkCheckCompleted, action, h => DeeplinkCheckCompleted += h, h => DeeplinkCheckCompleted -= h);

    private void SetDeeplinkCheckResult(
        bool isValidDeeplink,
        string? deeplinkSource = "",
        string? refCampaign = null,
        string? refAdGroup = null,
        string? refCreative = null,
        string? crossPromotionId = null,
        string? crossPromotionSource = null)
    {
        Log.Info(isValidDeeplink
            ? $"Valid Deeplink is FOUND! DeeplinkSource: {deeplinkSource}"
            : "Valid deeplink could NOT be found!");
        // All six values are written each time, so nothing of an earlier result survives beside a
        // new one. The flag comes last, because its setter reads the event's arguments back from
        // ZolPlayerData.
        ZolPlayerData.RefSource = deeplinkSource;
        ZolPlayerData.RefCampaign = refCampaign;
        ZolPlayerData.RefAdGroup = refAdGroup;
        ZolPlayerData.RefCreative = refCreative;
        ZolPlayerData.CrossPromotionId = crossPromotionId;
        ZolPlayerData.CrossPromotionSource = crossPromotionSource;
        IsDeeplinkCheckCompleted = true;
    }
}
