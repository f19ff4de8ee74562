namespace Zolvarin.Models;

/// <summary>What the framework's services know of the player and the device. The saved values are there once loaded.</summary>
internal class ZolPlayerData
{
    private const string SubscriptionEndKey = "SubsEndDate";
    private const string ReceiptKey = "Receipt";
    private const long LastUnixMillisecond = 253_402_300_799_999;

    private int _totalPlayCountAtSessionStart;

    /// <summary>Raised with the id and whether tracking is allowed.</summary>
    public static event Action<string, bool>? AdvertisingIdReceived;

    public static event Action? ZolPlayerDataLoaded;

    public static string DeviceId { get; private set; } = "";
    public static string AdvertisingId { get; private set; } = "";
    public static bool IsTrackingEnabled { get; private set; }
    public static bool IsFirstSession { get; set; }

    // Where the player of this run came from.
    public static string? RefSource { get; set; } = "";
    public static string? RefCampaign { get; set; } = "";
    public static string? RefAdGroup { get; set; } = "";
    public static string? RefCreative { get; set; } = "";
    public static string? CrossPromotionId { get; set; } = "";
    public static string? CrossPromotionSource { get; set; } = "";

    public static RemoteBool IsDeeplinkModeEnabled { get; } = new("isDeeplinkModeEnabled", true);

    /// <summary>Whether the player came through a campaign's link, and not from another game of ours.</summary>
    public static bool IsDeeplinkMode =>
        IsDeeplinkModeEnabled && !string.IsNullOrEmpty(RefSource) && string.IsNullOrEmpty(CrossPromotionId);

    public static string AdjustId { get => Get<string>(StatKeys.AdjustIdKey); set => Set(StatKeys.AdjustIdKey, value); }

    public static bool IsVip { get => Get<bool>(StatKeys.IsVip); set => Set(StatKeys.IsVip, value); }

    /// <summary>
    /// When the player's time as a VIP is over. Without a stored end, or with an end of 0, it never is. A damaged end is over,
    /// since reading it as none would give for good what may have been bought for a week; the store gives back a term that runs.
    /// </summary>
    public static DateTime VipEnd
    {
        get
        {
            if (!Preferences.HasKey(SubscriptionEndKey))
                return DateTime.MaxValue;

            if (!SavedValue.TryRead<long>(SubscriptionEndKey, ReadEnd, out var end))
            {
                Preferences.SetLong(SubscriptionEndKey, 1);
                return DateTime.UnixEpoch;
            }

            return end == 0 ? DateTime.MaxValue : DateTime.UnixEpoch.AddMilliseconds(end);
        }
    }

    /// <summary>Never true for a VIP, whatever is saved.</summary>
    public static bool IsAdsActive { get => Get<bool>(StatKeys.IsAdsActive) && !IsVip; set => Set(StatKeys.IsAdsActive, value); }

    /// <summary>When the absence began that has not been paid for yet.</summary>
    public static DateTime LastActiveAt { get => Get<DateTime>(StatKeys.LastActiveAt); set => Set(StatKeys.LastActiveAt, value); }

    public static DateTime InitialLaunchTime
    {
        get => Get<DateTime>(StatKeys.InitialLaunchTime);
        set => Set(StatKeys.InitialLaunchTime, value);
    }

    /// <summary>The end of the VIP time that was given for a rating.</summary>
    public static DateTime RateUsGiftExpireDate
    {
        get => Get<DateTime>(StatKeys.RateUsGiftExpireKey);
        set => Set(StatKeys.RateUsGiftExpireKey, value);
    }

    public static bool IsRateUsGiftActive => RateUsGiftExpireDate > Time.UtcNow;

    /// <summary>Whole days since the first launch.</summary>
    public static int UserAge => (Time.UtcNow - InitialLaunchTime).Days;

    public int TotalPlayCount { get => Get<int>(StatKeys.TotalPlayCount); set => Set(StatKeys.TotalPlayCount, value); }

    public int SessionPlayCount => TotalPlayCount - _totalPlayCountAtSessionStart;

    public int TotalInterstitialCount
    {
        get => Get<int>(StatKeys.TotalInterstitialCount);
        set => Set(StatKeys.TotalInterstitialCount, value);
    }

    public static string GetNonEmptyRefSource() => string.IsNullOrEmpty(RefSource) ? "Organic" : RefSource;

    /// <summary>Runs once, right after the statistics have been loaded.</summary>
    public virtual void Load()
    {
        DeviceId = DeviceUtility.GetDeviceUniqueId() ?? "";
        Platform.Device.RequestAdvertisingId(OnAdvertisingId);
        _totalPlayCountAtSessionStart = TotalPlayCount;

        // A flag that is damaged was saved once. Taking it for a first session would reset the player's coins.
        var isNewPlayer = Get<bool>(StatKeys.IsFirstSession) && !PlayerStats.WasDamaged(StatKeys.IsFirstSession);
        IsFirstSession = isNewPlayer || GameBaseController.SimulateFirstSession;
        Set(StatKeys.IsFirstSession, false);
        if (IsFirstSession)
            InitialLaunchTime = Time.UtcNow;

        ZolPlayerDataLoaded?.Invoke();
    }

    /// <param name="expireDate">The end of the subscription in Unix milliseconds.</param>
    public void SetVipState(bool isVip, string receipt = "", long expireDate = 0)
    {
        if (isVip)
        {
            Preferences.SetLong(SubscriptionEndKey, expireDate);
            Preferences.SetString(ReceiptKey, receipt);
        }
        else
        {
            Preferences.Delete(SubscriptionEndKey);
            Preferences.Delete(ReceiptKey);
        }

        IsVip = isVip;

        // The receipt goes to disk with this frame, and no save may hold it without the flag.
        PlayerStats.SaveDirtyStats();
    }

    /// <summary>An aid in development: puts the end of the rating gift in the past.</summary>
    public void TestMethod() =>
        ZolGmPlayerStats.DoAfterInitialized(static () => RateUsGiftExpireDate = new DateTime(2018, 11, 28, 12, 20, 0));

    protected static T Get<T>(string key) => PlayerStats.Get<T>(key);

    protected static void Set<T>(string key, T value) => PlayerStats.Set(key, value);

    private static bool ReadEnd(string key, out long end) =>
        Preferences.TryGetLong(key, out end) && end is >= 0 and < LastUnixMillisecond;

    private static void OnAdvertisingId(string advertisingId, bool trackingEnabled, string error)
    {
        (AdvertisingId, IsTrackingEnabled) = (advertisingId, trackingEnabled);
        AdvertisingIdReceived?.Invoke(advertisingId, trackingEnabled);
    }
}
