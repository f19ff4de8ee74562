/*
 * Gives the game typed access to the player's statistics: the properties read and write entries by
 * key through Get and Set and keep no copies of their own. Assigning Coin or Experience does more
 * than store a value, since the one stops at zero and the other turns surplus experience into
 * levels. Load prepares the per-launch values, lets the base class set up the session, gives a
 * first session its coins and then repairs what was loaded. The VIP multipliers are worked out at
 * each read.
 */
namespace Game.Scripts.Models;

/// <summary>The player's save. Each property is one of <see cref="Stats"/>, whose entries report their changes.</summary>
internal sealed partial class PlayerData : ZolPlayerData
{
    private const int StartingCoins = 20_000;

    private PlayerData() { }

    public static PlayerData Instance { get; } = new();

    /// <summary>The balance, which is never negative. An amount that is assigned is truncated in place and then held.</summary>
    public ScientificFloat Coin
    {
        get
        {
            var balance = Get<ScientificFloat>(StatKeys.Coin);
            // A negative balance is cleared through the setter, so this read can write to the
            // statistics. The expression then yields the zero just assigned.
            return balance.Prefix < 0 ? Coin = ScientificFloat.Zero : balance;
        }
        // RoundBalance receives the balance still stored, because Set replaces it only afterwards.
        // Spending more than there is ends at zero without an error, so a caller that must refuse
        // has to compare first.
        set => Set(StatKeys.Coin, value.Prefix < 0 ? ScientificFloat.Zero : value.RoundBalance(Get<ScientificFloat>(StatKeys.Coin)));
    }

    /// <summary>
    /// Settle adds in Int128 and saturates before assigning here, since a plain long sum could wrap
    /// to a negative number.
    /// </summary>
    public long Crystal { get => Get<long>(StatKeys.Crystal); set => Set(StatKeys.Crystal, value); }

    /// <summary>The experience within the current level. Assigning enough raises the level, one step at a time.</summary>
    public float Experience
    {
        get => Get<float>(StatKeys.Experience);
        set
        {
            Set(StatKeys.Experience, value);
            // The requirement is captured before the level rises, because it depends on the level.
            // If this level needs 100 and the next 150, assigning 270 raises two levels and leaves
            // 20; reaching a requirement exactly leaves 0.
            while (Calculations.CalculateRequiredExpForLevelUp() is var required && required <= Experience)
            {
                PlayerLevel++;
                // Set is called directly, as assigning to the property would enter this setter
                // again.
                Set(StatKeys.Experience, Experience - required);
            }
        }
    }

    public int PlayerLevel { get => Get<int>(StatKeys.PlayerLevel); set => Set(StatKeys.PlayerLevel, value); }
    public string PlayerName { get => Get<string>(StatKeys.PlayerName); set => Set(StatKeys.PlayerName, value); }
    public int HighestBall { get => Get<int>(StatKeys.HighestBall); set => Set(StatKeys.HighestBall, value); }
    public int DiscountLevel { get => Get<int>(StatKeys.DiscountLevel); set => Set(StatKeys.DiscountLevel, value); }
    public int EarningLevel { get => Get<int>(StatKeys.EarningLevel); set => Set(StatKeys.EarningLevel, value); }
    public int IdleAreaCount { get => Get<int>(StatKeys.IdleAreaCount); set => Set(StatKeys.IdleAreaCount, value); }
    public int JumpingCellCount { get => Get<int>(StatKeys.JumpingCellCount); set => Set(StatKeys.JumpingCellCount, value); }
    public bool FirstStart { get => Get<bool>(StatKeys.FirstStart); set => Set(StatKeys.FirstStart, value); }
    public bool PlayerSwiped { get => Get<bool>(StatKeys.PlayerSwiped); set => Set(StatKeys.PlayerSwiped, value); }
    public bool Vibration { get => Get<bool>(StatKeys.Vibration); set => Set(StatKeys.Vibration, value); }

    /// <summary>Every content of the grid. The list is live: change it, or its models, and the change is saved.</summary>
    public ObservableList<BallModel> Balls => Get<ObservableList<BallModel>>(StatKeys.Ball);

    /// <summary>The current price of each ball before any discount, from level 1 on.</summary>
    public ObservableList<ScientificFloat> BallPrices => Get<ObservableList<ScientificFloat>>(StatKeys.BallPrices);

    public ObservableList<int> CompletedTutorials => Get<ObservableList<int>>(StatKeys.Tutorials);

    public TutorialData TutorialData
    {
        get => Get<TutorialData>(StatKeys.TutorialData);
        set => Set(StatKeys.TutorialData, value);
    }

    public bool JumpingDropAreaHintShown
    {
        get => Get<bool>(StatKeys.JumpingAreaDropFieldHint);
        set => Set(StatKeys.JumpingAreaDropFieldHint, value);
    }

    public int ShopUnlockedHighLevelBall
    {
        get => Get<int>(StatKeys.ShopUnlockedHighLevelBall);
        set => Set(StatKeys.ShopUnlockedHighLevelBall, value);
    }

    /// <summary>
    /// Kept in TempStats, so a boost ends with the run and the next launch starts from 1 again.
    /// </summary>
    public int BallSpeedMultiplier
    {
        get => TempStats.Get<int>(StatKeys.BallSpeedMultiplier);
        set => TempStats.Set(StatKeys.BallSpeedMultiplier, value);
    }

    public float EarningMultiplier
    {
        get => Get<float>(StatKeys.EarningMultiplier);
        set => Set(StatKeys.EarningMultiplier, value);
    }

    /// <summary>
    /// Rules reject a saved time further ahead than SpeedUpDuration times the popup's bar size, so
    /// code that stacks longer boosts must raise that limit too.
    /// </summary>
    public DateTime SpeedUpFinishTime
    {
        get => Get<DateTime>(StatKeys.SpeedUpFinishTime);
        set => Set(StatKeys.SpeedUpFinishTime, value);
    }

    public DateTime EarningBonusFinishTime
    {
        get => Get<DateTime>(StatKeys.EarningBonusFinishTime);
        set => Set(StatKeys.EarningBonusFinishTime, value);
    }

    /// <summary>The earliest time for the next offer of a free upgrade.</summary>
    public DateTime FreeBallUpgradeFinishTime
    {
        get => Get<DateTime>(StatKeys.FreeBallUpgradeFinishTime);
        set => Set(StatKeys.FreeBallUpgradeFinishTime, value);
    }

    public DateTime NextFreePurchaseAvailable
    {
        get => Get<DateTime>(StatKeys.NextFreePurchaseAvailable);
        set => Set(StatKeys.NextFreePurchaseAvailable, value);
    }

    /// <summary>
    /// Zero ticks is accepted by Rules as a valid value, although it lies before FirstPlayable.
    /// </summary>
    public DateTime DailyVIPBonusReceived
    {
        get => Get<DateTime>(StatKeys.DailyVIPBonusReceived);
        set => Set(StatKeys.DailyVIPBonusReceived, value);
    }

    /// <summary>The calendar is never shifted, whatever is assigned.</summary>
    public int DayOffset { get => 0; set { } }

    public float VipBallSpeedMultiplier => VipFactor(GameConfig.Instance.VipBallSpeedMutiplier);

    public float VipOfflineEarningMultiplier => VipFactor(GameConfig.Instance.VipOfflineEarningMultiplier);

    public override void Load()
    {
        // Comes before the base call, which raises ZolPlayerDataLoaded, so that listeners can
        // already read BallSpeedMultiplier.
        TempStats.Initialize(TmpStats);
        base.Load();
        // The base call has just set this flag, so the test cannot move above it. A simulated
        // first session also overwrites an existing balance.
        if (IsFirstSession)
            Coin = StartingCoins;

        Repair();
    }

    /// <summary>
    /// Without an active subscription mode or VIP status the factor is 1, which leaves a product
    /// unchanged.
    /// </summary>
    private static float VipFactor(float factor) => GameConfig.Instance.IsSubscriptionModeActive && IsVip ? factor : 1;
}
