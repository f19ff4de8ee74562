/*
 * The scenarios launch a prepared save, then either let it settle or hand out a reward and stop
 * while it is still on its way. The waits are tuned to the animations, so a change in their timing
 * changes what the pictures show.
 */
namespace Sferix.Playtest;

/// <summary>The counters, the bottom bar and the rewards on their way.</summary>
internal static class HudShots
{
    /// <summary>
    /// Read anew at each use, and only valid after the launch that each scenario makes first.
    /// </summary>
    private static RewardsController Rewards => GameController.Instance.RewardsController;

    [Shot]
    public static void BothBoosts()
    {
        // The boosts end 138 and 60 seconds after the clock's default start, so both outlast the
        // wait of 2.2 seconds.
        var game = Play.From(Saves.MidGame
            .With(StatKeys.Experience, 60f)
            .With(StatKeys.EarningLevel, 3)
            .With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddSeconds(138))
            .With(StatKeys.EarningBonusFinishTime, ManualClock.DefaultStart.AddSeconds(60)));
        game.Find<BottomBarElement>().HandleFreeBallIndicator(true);
        game.Wait(seconds: 2.2);
    }

    [Shot]
    public static void LongestAmounts() => Play
        .From(Saves.LateGame.WithCoins(new ScientificFloat(8.88888f, 20)).WithCrystals(88_888).With(StatKeys.PlayerLevel, 888))
        .Wait(seconds: 2);

    [Shot]
    public static void CoinsInFlight()
    {
        var game = Play.From(Saves.MidGame.WithCoins(10));
        Rewards.RewardMoney(50_000);
        game.Wait(seconds: 0.52);
    }

    [Shot]
    public static void CrystalsLanding()
    {
        var game = Play.From(Saves.MidGame);
        Rewards.RewardCrystal(CrystalEarnSource.LevelUp, 30);
        game.Wait(seconds: 0.9);
    }
}
