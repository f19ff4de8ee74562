/*
 * Checks the player's balance, experience and pay for absences on a freshly launched game. Each
 * test launches first and then works on the shared PlayerData.Instance. The absence tests put
 * balls on the board, move the last visit back and have the earnings calculated, since the pay
 * depends on both.
 */
namespace Sferix.Tests;

public class PlayerDataTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void The_balance_loses_no_coin_gains_none_and_never_goes_below_zero()
    {
        Play.FirstLaunch();
        Player.Coin -= 100;
        Player.Coin -= 107;
        Assert.Equal("19,793", Player.Coin.Beautify());

        // The balance stops at 0, so the 1000 bounces of 6 coins give exactly 6,000. A hidden debt
        // of 30,207 would swallow them.
        Player.Coin -= 50_000;
        for (var bounce = 0; bounce < 1000; bounce++)
            Player.Coin += 6;
        Assert.Equal("6,000", Player.Coin.Beautify());

        (string Balance, string Added, string Stored)[] sums =
            [("999999", "-999998", "1E+0"), ("12345", "0.78", "1.2345E+4"), ("0.5", "0.46", "9.6E-1"), ("4.5E+16", "6E+14", "4.56E+16")];
        // The sums cross powers of ten both ways: 999999 - 999998 must leave exactly 1, and 6E+14
        // must count as 0.06 of 1E+16.
        Assert.All(sums, sum =>
        {
            Player.Coin = Amount.Of(sum.Balance);
            Player.Coin += Amount.Of(sum.Added);
            Assert.Equal(sum.Stored, Player.Coin.ToString());
        });
    }

    [GameFact]
    public void An_owed_amount_pays_all_it_holds_and_the_crystals_stop_at_the_most_there_can_be()
    {
        Play.FirstLaunch();
        Player.Crystal = 777;
        // 777 more than long.MaxValue would wrap round to a negative number. The 5 coins join the
        // starting 20,000.
        var owed = new OwedAmount { Coins = 5, Crystals = long.MaxValue };
        Player.OwedAmounts.Add(owed);
        Player.Settle(owed);
        Assert.Equal((long.MaxValue, "20,005"), (Player.Crystal, Player.Coin.Beautify()));
    }

    [GameTheory]
    [InlineData(1, 5, 1, 5)]
    [InlineData(1, 20, 3, 2)]
    [InlineData(60, 68_207, 62, 7)]
    public void Experience_raises_the_level_one_step_at_a_time(int level, float gained, int reached, float left)
    {
        Play.FirstLaunch();
        Player.PlayerLevel = level;
        var levelUps = 0;
        // Subscribed after the starting level is set, so that only the steps gained by experience
        // count. From level 1, 20 experience pays 18 for two steps and leaves 2.
        PlayerData.Stats[StatKeys.PlayerLevel].Changed += () => levelUps++;
        Player.Experience += gained;
        Assert.Equal((reached, left, reached - level), (Player.PlayerLevel, Player.Experience, levelUps));
    }

    [GameFact]
    public void An_absence_pays_by_its_bands()
    {
        LaunchWithJumpingBall();
        (double Hours, int SecondsOfIncome)[] absences = [(-30, 0), (0.099, 0), (0.1, 180), (2.5, 3240), (30, 4896), (1e6, 4896)];
        foreach (var (hours, secondsOfIncome) in absences)
        {
            CountAbsence(hours);
            // 0.1 hours are 360 seconds and pay for half of them, 180, at 4 coins each. A last
            // visit in the future pays nothing, and past some length the pay stays at 4896
            // seconds. Each absence is paid alone, not added to the one before.
            Assert.Equal(4 * secondsOfIncome, Player.GetOfflineEarnings(1).ToDouble(), tolerance: 1.01);
        }
    }

    [GameFact]
    public void A_VIP_earns_faster_and_more_while_away()
    {
        LaunchWithJumpingBall();
        Player.SetVipState(true);
        CountAbsence(hours: 1);
        // The argument doubles the pay, and a VIP gets 1.2 times as much at 6 coins a second
        // instead of 4. The hour counts as 1800 seconds, which makes 25,920.
        Assert.Equal(2 * 1.2 * 6 * 1800, Player.GetOfflineEarnings(2).ToDouble(), tolerance: 2.01);
        // The call above took the earnings out, so nothing is left to take twice.
        Assert.Equal("0", Player.GetOfflineEarnings(2).Beautify());
    }

    [GameFact]
    public void An_absence_counts_once_even_across_a_crash()
    {
        var game = LaunchWithJumpingBall();
        CountAbsence(hours: 1);
        var earned = Player.OfflineEarnings.Beautify();
        Assert.NotEqual("0", earned);
        Player.CalculateOfflineEarnings();
        // Gives the periodic save time to reach the disk, as a crash writes nothing more.
        game.Wait(15);

        game.Restart(_ =>
        {
            Player.CalculateOfflineEarnings();
            Assert.Equal(earned, Player.OfflineEarnings.Beautify());
        }, crash: true);
    }

    /// <summary>One ball earns 6 coins every 1.43 seconds, which counts as 4 a second; the other rests.</summary>
    private static Play LaunchWithJumpingBall()
    {
        var game = Play.FirstLaunch();
        Player.Balls.Add(new(1, 0, 0, 0, 0) { Type = BallModel.BallType });
        // A high level, so that the pay would be visibly wrong if a resting ball were counted.
        Player.Balls.Add(new(9, 1, 0) { Type = BallModel.BallType });
        return game;
    }

    private static void CountAbsence(double hours)
    {
        // Must be set before the calculation, which reads it. Negative hours put the visit in the
        // future.
        ZolPlayerData.LastActiveAt = Time.UtcNow.AddHours(-hours);
        Player.CalculateOfflineEarnings();
    }
}
