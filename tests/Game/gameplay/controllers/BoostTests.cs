/*
 * Checks that the speed-up and the earning bonus start once, can be prolonged, and end without
 * leaving a multiplier behind. The tests set the finish times on PlayerData, let game time pass,
 * and read the results from the "Multipliers" display, the speed button or the coins of a bounce.
 * Because a boost follows its finish time, each test has to wait after setting one before the
 * effect can be seen.
 */
namespace Sferix.Tests;

public class BoostTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void A_speed_up_that_is_extended_starts_once_counts_down_and_ends_once()
    {
        var game = Play.From(Saves.EmptyGrid);
        var heard = new List<string>();
        SpeedUpController.SpeedUpStart += () => heard.Add("start");
        SpeedUpController.SpeedUpFinish += () => heard.Add("finish");

        Player.SpeedUpFinishTime = Time.UtcNow.AddSeconds(3.5);
        game.Wait(seconds: 0.5);
        Assert.Equal(["x2", "00:03"], game.Texts(game.Find("SpeedButton")));
        // After 1.5 seconds in all, 3.5 + 3720 - 1.5 = 3722 seconds remain, or 1:02:02, of which
        // the button shows the minutes and seconds.
        Player.SpeedUpFinishTime += TimeSpan.FromHours(1) + TimeSpan.FromMinutes(2);
        game.Wait(seconds: 1);
        Assert.Equal(["x2", "02:02"], game.Texts(game.Find("SpeedButton")));
        Assert.Equal(["Speed x2.00"], Multipliers(game));

        // Two hours outlast the remaining time, so the boost ends during the pause and its finish
        // must still be announced, once.
        game.Pause(TimeSpan.FromHours(2));
        game.Wait(seconds: 1.1);
        Assert.Equal(["start", "finish"], heard);
        Assert.Equal(["x2", "Speed"], game.Texts(game.Find("SpeedButton")));
        Assert.Empty(Multipliers(game));
    }

    [GameFact]
    public void An_earning_bonus_that_is_renewed_multiplies_the_bounces_once_and_ends_at_the_new_time()
    {
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 1, 5));
        var plain = CoinsOfNextBounce(game);

        Player.EarningBonusFinishTime = Time.UtcNow.AddSeconds(2);
        game.Wait(seconds: 1);
        Player.EarningBonusFinishTime = Time.UtcNow.AddSeconds(6);
        // Three seconds have passed since the first finish time was set to two, so a bonus still
        // running proves that the renewal counts.
        game.Wait(seconds: 2);
        // Multiplying again on renewal would give 25 times the plain amount. The extra 5 leaves
        // room for a fraction of a coin missing from the plain reading, multiplied by five.
        Assert.InRange(CoinsOfNextBounce(game), 5 * plain, 5 * plain + 5);
        Assert.Equal(["Earnings x5.00"], Multipliers(game));

        game.Wait(seconds: 5);
        Assert.Equal(plain, CoinsOfNextBounce(game));
    }

    [GameFact]
    public void Modifiers_that_fall_while_the_boosts_run_leave_no_multiplier_behind()
    {
        var game = Play.From(Saves.EmptyGrid, new() { RemoteSettings = new() { ["speedUpModifier"] = 6 } });
        Player.SpeedUpFinishTime = Player.EarningBonusFinishTime = Time.UtcNow.AddSeconds(2);
        game.Wait(seconds: 1);
        Assert.Equal(["Speed x6.00", "Earnings x5.00"], Multipliers(game));

        // The modifiers fall while the boosts run. Undoing x6 and x5 by dividing by 2 would leave
        // x3 and x2.5, which the display would then show.
        foreach (var modifier in new[] { GameConfig.Instance.SpeedUpModifier, GameConfig.Instance.EarningModifier })
            typeof(RemoteVariable<int>).GetProperty(nameof(modifier.Value))!.SetValue(modifier, 2);

        game.Wait(seconds: 2.2);
        Assert.Empty(Multipliers(game));
    }

    /// <summary>The earning modifier falls between the launches, so dividing by it at the end would not come to 1.</summary>
    [GameTheory]
    [InlineData(2, "Speed x2.00|Earnings x5.00")]
    [InlineData(60, "")]
    public void The_boosts_run_down_while_the_game_is_closed_and_leave_no_multiplier_behind(int secondsAway, string shown)
    {
        var game = Play.From(Saves.EmptyGrid);
        Player.SpeedUpFinishTime = Player.EarningBonusFinishTime = Time.UtcNow.AddSeconds(8);
        game.Wait(seconds: 1);

        game.Restart(
            again =>
            {
                // After 2 seconds away about 5 of the 8 are left, and the bonus keeps its x5
                // although the new launch sets the modifier to 2. After 60 seconds both are over
                // before the launch.
                Assert.Equal(shown, string.Join('|', Multipliers(again)));
                again.Wait(seconds: 6);
                Assert.Equal((1, 1f), (Player.BallSpeedMultiplier, Player.EarningMultiplier));
            },
            TimeSpan.FromSeconds(secondsAway),
            change: options => options with { RemoteSettings = new() { ["earningModifier"] = 2 } });
    }

    private static List<string> Multipliers(Play game) => game.Texts(game.Find("Multipliers"));

    private static int CoinsOfNextBounce(Play game)
    {
        // Starting from zero makes the first change in coins the amount of the bounce itself,
        // which must also appear on screen with a plus sign.
        var before = Player.Coin = 0;
        game.WaitUntil(() => Player.Coin != before, within: 3);
        Assert.True(game.Shows($"+{Player.Coin.Beautify()}"));
        return int.Parse(Player.Coin.Beautify().Replace(",", ""));
    }
}
