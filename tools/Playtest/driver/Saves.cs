namespace Sferix.Playtest;

/// <summary>Prepared saves of a player who has been through the tutorial.</summary>
internal static class Saves
{
    /// <summary>Four empty cells in two rows, two slots and 20,000 coins.</summary>
    public static Save EmptyGrid => new Save()
        .With(StatKeys.IsFirstSession, false)
        .With(StatKeys.Tutorials, ListOf(Enumerable.Range(0, 100)))
        .With(
            StatKeys.TutorialData,
            new TutorialData { TutorialRewardGiven = true, StartJumpingTutorial = 2, BoughtBallCount = 2, RewardBox = true })
        .WithCoins(20_000);

    /// <summary>Four cells with a ball of level 1 in each. Merging two brings neither a new ball nor a new level.</summary>
    public static Save FullGrid => Settled(EmptyGrid, highestBall: 2, playerLevel: 3)
        .WithBalls(perRow: 2, jumping: 0, 1, 1, 1, 1);

    /// <summary>Twelve empty cells in three rows and ten slots, and no popup in sight for merges up to ball 12.</summary>
    public static Save Roomy => Settled(EmptyGrid, highestBall: 12, playerLevel: 12).WithCells(12, slots: 10);

    /// <summary>The middle of a game: fourteen cells, six balls jumping, five resting and a box.</summary>
    public static Save MidGame => Settled(EmptyGrid, highestBall: 8, playerLevel: 12)
        .WithCells(14, slots: 10)
        .WithCoins(1_284_000)
        .WithCrystals(14)
        .WithBalls(perRow: 4, jumping: 6, 7, 8, 6, 7, 5, 6, 3, 3, 4, 0, 0, 2, 1)
        .WithBox(BallModel.RandomRewardType, level: 0, row: 2, position: 1);

    /// <summary>A VIP's sixteen cells, all taken, with twelve fast balls jumping.</summary>
    public static Save LateGame => Settled(EmptyGrid, highestBall: 50, playerLevel: 60)
        .With(StatKeys.IsVip, true)
        .With(StatKeys.DailyVIPBonusReceived, ManualClock.DefaultStart)
        .With(StatKeys.JumpingAreaDropFieldHint, true)
        .WithCells(16, slots: 12)
        .WithBalls(perRow: 4, jumping: 12, 50, 49, 48, 47, 46, 45, 44, 43, 42, 41, 40, 39, 38, 38, 37, 36);

    /// <summary>One merge short of the last ball, and a few short of level 62, which is well past the tables.</summary>
    public static Save Veteran => Settled(EmptyGrid, highestBall: 49, playerLevel: 61)
        .With(StatKeys.Experience, 33_900f)
        .WithCells(14, slots: 10)
        .WithCoins(new ScientificFloat(5, 26))
        .WithCrystals(40)
        .WithBalls(perRow: 4, jumping: 6, 49, 49, 49, 49, 48, 47, 46, 46, 45);

    /// <summary>The late game of a player who has had that day's crystals, for a game that runs under the real clock.</summary>
    public static Save LateGameAt(DateTime now) => LateGame.With(StatKeys.DailyVIPBonusReceived, now);

    /// <summary>A list in the form that list statistics store.</summary>
    public static ObservableList<T> ListOf<T>(params IEnumerable<T> items) => [.. items];

    private static Save Settled(Save save, int highestBall, int playerLevel) =>
        save.With(StatKeys.HighestBall, highestBall).With(StatKeys.PlayerLevel, playerLevel);
}
