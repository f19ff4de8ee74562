namespace Game.Scripts.Models;

internal sealed partial class PlayerData
{
    /// <summary>The statistics that start afresh at every launch.</summary>
    public static Dictionary<string, BaseStat> TmpStats { get; } = new()
    {
        [StatKeys.BallSpeedMultiplier] = new IntStat(1, int.MaxValue),
    };

    /// <summary>The saved statistics, each with its default until the save is loaded.</summary>
    public static Dictionary<string, BaseStat> Stats { get; } = new()
    {
        [StatKeys.AdjustIdKey] = new StringStat(""),
        [StatKeys.IsVip] = new BoolStat(false),
        [StatKeys.IsFirstSession] = new BoolStat(true),
        [StatKeys.IsAdsActive] = new BoolStat(true),
        [StatKeys.LastActiveAt] = new DateStat(Time.UtcNow.Ticks),
        [StatKeys.InitialLaunchTime] = new DateStat(Time.UtcNow.Ticks),
        [StatKeys.RateUsGiftExpireKey] = new DateStat(),
        [StatKeys.TotalPlayCount] = new IntStat(0, int.MaxValue),
        [StatKeys.TotalInterstitialCount] = new IntStat(0, int.MaxValue),
        [StatKeys.HighestBall] = new IntStat(1, int.MaxValue),
        [StatKeys.Ball] = new ListStat<BallModel>(""),
        [StatKeys.BallPrices] = new ListStat<ScientificFloat>(""),
        [StatKeys.Coin] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.UpgradeCurrency] = new IntStat(0, int.MaxValue),
        [StatKeys.Experience] = new FloatStat(0, float.MaxValue),
        [StatKeys.PlayerLevel] = new IntStat(1, int.MaxValue),
        [StatKeys.OwedLevelUps] = new ListStat<OwedLevelUp>(""),
        [StatKeys.DiscountLevel] = new IntStat(0, int.MaxValue),
        [StatKeys.EarningLevel] = new IntStat(0, int.MaxValue),
        [StatKeys.PlayerName] = new StringStat("Player"),
        [StatKeys.JumpingCellCount] = new IntStat(2, 12),
        [StatKeys.FirstStart] = new BoolStat(true),
        [StatKeys.IdleAreaCount] = new IntStat(4, 16),
        [StatKeys.OfflineEarning] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.SpeedUpFinishTime] = new DateStat(),
        [StatKeys.EarningBonusFinishTime] = new DateStat(),
        [StatKeys.JumpingAreaDropFieldHint] = new BoolStat(false),
        [StatKeys.Tutorials] = new ListStat<int>(""),
        [StatKeys.TutorialData] = new ObjectStat<TutorialData>(""),
        [StatKeys.EarningMultiplier] = new FloatStat(1, float.MaxValue),
        [StatKeys.FreeBallUpgradeFinishTime] = new DateStat(),
        [StatKeys.NextFreePurchaseAvailable] = new DateStat(),
        [StatKeys.Crystal] = new LongStat(0, long.MaxValue),
        [StatKeys.OrderedPacks] = new DictStat<string, int>(""),
        [StatKeys.PackTransactions] = new ListStat<string>(""),
        [StatKeys.DailyVIPBonusReceived] = new DateStat(),
        [StatKeys.PlayerSwiped] = new BoolStat(false),
        [StatKeys.ShopUnlockedHighLevelBall] = new IntStat(0, int.MaxValue),
        [StatKeys.Vibration] = new BoolStat(true),
        [StatKeys.WaitingRewards] = new ListStat<BallModel>(""),
        [StatKeys.OwedAmounts] = new ListStat<OwedAmount>(""),
    };
}
