namespace Game.Scripts.Models;

// What a save can hold, by the rules that make it: a value beyond them is damaged. Each level-up opens a cell and a slot
// until the grid and the trampoline hold all that a player who is not VIP may have; a VIP has two of each on top.
internal sealed partial class PlayerData
{
    private const int FirstLevelCells = 4;
    private const int FirstLevelSlots = 2;

    /// <summary>
    /// No build of the game ran before this, so a moment of play that the save holds from before it was never written by one. A
    /// clock set that far back can still have made it, and so it is wrong against the clock.
    /// </summary>
    public static readonly DateTime FirstPlayable = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The rules of the saved statistics, in the order in which they mend: the level before what it implies.</summary>
    public static IReadOnlyList<SavedRule> Rules { get; } =
    [
        // A damaged time pays nothing for the absence: the player is taken to have just been here.
        new(StatKeys.LastActiveAt, static () => IsMomentOfPlay(LastActiveAt), static () => LastActiveAt = Time.UtcNow,
            ReadsTheClock: true),

        // A save that lacks the first launch has been played since the last visit at least.
        new(StatKeys.InitialLaunchTime, static () => IsMomentOfPlay(InitialLaunchTime),
            static () => InitialLaunchTime = LastActiveAt, ReadsTheClock: true, ImpliesAbsence: true),

        // The first launch is a reading of the clock too, so a clock set back in between puts a sound last visit before it.
        new(StatKeys.LastActiveAt, static () => LastActiveAt >= InitialLaunchTime, static () => LastActiveAt = Time.UtcNow,
            ReadsTheClock: true, HeldAgainst: [StatKeys.InitialLaunchTime]),
        new(StatKeys.SpeedUpFinishTime,
            static () => Instance.SpeedUpFinishTime <= Time.UtcNow.Plus(Ahead(Config.SpeedUpDuration, SpeedUpPopup._barSize)),
            ReadsTheClock: true),
        new(StatKeys.EarningBonusFinishTime,
            static () => Instance.EarningBonusFinishTime <= Time.UtcNow.Plus(Ahead(Config.EarningDuration)), ReadsTheClock: true),

        // A wait that lies further ahead than the game sets one is started afresh, which gives nothing early. The day's VIP
        // crystals of a day still to come are taken as given today, and so are not given twice.
        new(StatKeys.NextFreePurchaseAvailable,
            static () => Instance.NextFreePurchaseAvailable <= Time.UtcNow.Plus(FreePurchaseWait),
            static () => Instance.NextFreePurchaseAvailable = Time.UtcNow.Plus(FreePurchaseWait), ReadsTheClock: true),
        new(StatKeys.FreeBallUpgradeFinishTime,
            static () => Instance.FreeBallUpgradeFinishTime <= Time.UtcNow.Plus(FreeUpgradeWait),
            static () => Instance.FreeBallUpgradeFinishTime = Time.UtcNow.Plus(FreeUpgradeWait), ReadsTheClock: true),
        new(StatKeys.DailyVIPBonusReceived,
            static () => Instance.DailyVIPBonusReceived.Ticks == 0 || IsMomentOfPlay(Instance.DailyVIPBonusReceived),
            static () => Instance.DailyVIPBonusReceived = Time.UtcNow, ReadsTheClock: true),
        new(StatKeys.PlayerLevel, static () => Instance.PlayerLevel >= HighestOwedLevel,
            static () => Instance.PlayerLevel = LowestPossibleLevel(), HeldAgainst: [StatKeys.OwedLevelUps]),
        new(StatKeys.Experience, static () => Instance.Experience < Calculations.CalculateRequiredExpForLevelUp(),
            HeldAgainst: [StatKeys.PlayerLevel]),
        new(StatKeys.HighestBall, static () => Instance.HighestBall <= TopBallLevel,
            static () => Instance.HighestBall = Math.Max(1, HighestLevelHeld())),
        new(StatKeys.DiscountLevel, static () => Instance.DiscountLevel <= UpgradeLevels(UpgradeTypes.Discount)),
        new(StatKeys.EarningLevel, static () => Instance.EarningLevel <= UpgradeLevels(UpgradeTypes.Canvas)),
        new(StatKeys.IdleAreaCount, static () => Instance.IdleAreaCount <= MostCells(Instance.PlayerLevel),
            static () => Instance.IdleAreaCount = GrantedCells(), HeldAgainst: [StatKeys.PlayerLevel, StatKeys.IsVip]),
        new(StatKeys.JumpingCellCount, static () => Instance.JumpingCellCount <= MostSlots(Instance.PlayerLevel),
            static () => Instance.JumpingCellCount = GrantedSlots(), HeldAgainst: [StatKeys.PlayerLevel, StatKeys.IsVip]),
    ];

    private static GameConfig Config => GameConfig.Instance;

    private static int VipCells => IsVip ? Config.VipIdleAreaBonus : 0;

    private static int VipSlots => IsVip ? Config.VipJumpingAreaSlots : 0;

    private static int HighestOwedLevel => Instance.OwedLevelUps.Select(static owed => owed.Level).DefaultIfEmpty(1).Max();

    private static int LevelsOfNewCells =>
        PlayerStats.GetMax<int>(StatKeys.IdleAreaCount) - Config.VipIdleAreaBonus - FirstLevelCells;

    private static int LevelsOfNewSlots =>
        PlayerStats.GetMax<int>(StatKeys.JumpingCellCount) - Config.VipJumpingAreaSlots - FirstLevelSlots;

    /// <summary>The level-ups whose popup has not given its slots yet.</summary>
    private static int UngrantedLevelUps => Instance.OwedLevelUps.Count(static owed => !owed.SlotsGiven);

    /// <summary>
    /// How far ahead of its moment a time can be set by so many of a duration in seconds. The settings in force at the start are
    /// not yet the server's, so those of the last run count too: a boost bought under them is no less sound.
    /// </summary>
    private static TimeSpan Ahead(RemoteInt seconds, int times = 1) =>
        Saturating.Seconds(Math.Max(seconds.LargestKnown, 0) * (double)times);

    /// <summary>The longer of the waits that the free purchase starts: the first one, and the one after each.</summary>
    private static TimeSpan FreePurchaseWait =>
        new[] { Ahead(Config.FreePurchaseAvailableCooldown), Ahead(Config.FreePurchaseInterval) }.Max();

    private static TimeSpan FreeUpgradeWait => Ahead(Config.FreeUpgradeInterval);

    private static bool IsMomentOfPlay(DateTime time) => time >= FirstPlayable && time <= Time.UtcNow;

    private static int UpgradeLevels(UpgradeTypes type) => Config.UpgradeObjectModelDictionary[type].Count;

    private static int MostCells(int level) => FirstLevelCells + Math.Min(level - 1, LevelsOfNewCells) + VipCells;

    /// <summary>Above a level, a player who is no longer VIP keeps the VIP's slots.</summary>
    private static int MostSlots(int level) => FirstLevelSlots + Math.Min(level - 1, LevelsOfNewSlots)
        + (level > JumpingAreaElement.LastLevelWithNewSlot ? Config.VipJumpingAreaSlots : VipSlots);

    private static int GrantedCells() => MostCells(Math.Max(1, Instance.PlayerLevel - UngrantedLevelUps));

    /// <summary>Without the slots that a player who was VIP may have kept, which no other key shows.</summary>
    private static int GrantedSlots() =>
        FirstLevelSlots + Math.Min(Math.Max(0, Instance.PlayerLevel - 1 - UngrantedLevelUps), LevelsOfNewSlots) + VipSlots;

    /// <summary>The lowest level that the experience, the cells, the slots and the owed level-ups agree with.</summary>
    private static int LowestPossibleLevel()
    {
        var requirements = Config.LevelRequiredExperiences;
        var byExperience = Enumerable.Range(1, requirements.Count - 1)
            .FirstOrDefault(level => requirements[level] > Instance.Experience, 1);
        var cellsFromLevels = Instance.IdleAreaCount - VipCells - FirstLevelCells;
        var slotsFromLevels = Instance.JumpingCellCount - VipSlots - FirstLevelSlots;
        return new[]
        {
            byExperience,
            1 + Math.Min(cellsFromLevels, LevelsOfNewCells),
            1 + Math.Min(slotsFromLevels, LevelsOfNewSlots),
            HighestOwedLevel,
        }.Max();
    }

    private static int HighestLevelHeld() => Instance.Balls.Concat(Instance.WaitingRewards)
        .Where(CanExist)
        .Select(static content => content.Level)
        .DefaultIfEmpty(0)
        .Max();
}
