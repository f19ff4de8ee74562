/*
 * Checks how rewards reach the player: boxes that need a free cell, coins and crystals that fly
 * before they count, random boxes and the daily VIP crystals. A test loads a save with Play.From,
 * asks the controller for rewards or taps the board, and lets game time pass before it looks at
 * the board or the purse. Restart then shows what the save has kept, after an ordinary end or a
 * crash. Player and Rewards look up the current instance at each use, so they also work after a
 * restart.
 */
namespace Sferix.Tests;

public class RewardsControllerTests
{
    private static PlayerData Player => PlayerData.Instance;

    private static RewardsController Rewards => GameController.Instance.RewardsController;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_wait_for_a_cell_through_a_restart_and_come_once_each_the_most_precious_first(bool crash)
    {
        var game = Play.From(Saves.FullGrid);
        // The order of these calls is far from the expected one, so that arrival order cannot pass
        // the test: cells must go to G1, S2, S1, R and last the plain ball 2.
        Rewards.GenerateReward(BallModel.BallType, 2);
        Rewards.CreateRandomRewardBox();
        Rewards.CreateRewardBox(2);
        Rewards.CreateRewardBox(1);
        Rewards.CreateGoldenBox(1);
        game.Trash(game.Cell(0, 0));
        game.Wait(seconds: 0.5);
        Assert.Equal("G1 1 / 1 1", game.Board);
        // A crash goes back to the last save, so the rewards that still wait must be written
        // before it.
        PlayerStats.SaveDirtyStats();

        game.Restart(crash: crash, again: static again =>
        {
            Assert.Equal("G1 1 / 1 1", again.Board);
            foreach (var (row, position) in new[] { (0, 1), (1, 0), (1, 1) })
            {
                again.Trash(again.Cell(row, position));
                again.Wait(seconds: 0.5);
            }

            Assert.Equal("G1 S2 / S1 R", again.Board);
            // The tap opens the golden box, and throwing its ball away frees the cell for ball 2,
            // the last in the queue.
            again.Tap(again.Cell(0, 0));
            again.Trash(again.Cell(0, 0));
            again.Wait(seconds: 0.5);
            Assert.Equal("2 S2 / S1 R", again.Board);
            Assert.Empty(Player.WaitingRewards);
        });
    }

    [GameTheory]
    [InlineData(false, 1, "19,900")]
    [InlineData(true, 0, "20,000")]
    public void A_ball_that_is_bought_in_the_last_frame_is_kept_together_with_its_price_or_neither_is(
        bool crash, int balls, string coins)
    {
        var game = Play.From(Saves.EmptyGrid);
        game.Click("BuyButton");

        // No frame runs between the click and the end: quitting keeps the ball and its price of
        // 100, while a crash undoes both.
        game.Restart(_ => Assert.Equal((balls, coins), (Player.Balls.Count, Player.Coin.Beautify())), crash: crash);
    }

    [GameFact]
    public void Amounts_fly_one_at_a_time_and_each_is_credited_as_it_lands()
    {
        var game = Play.From(Saves.EmptyGrid.WithCoins(0));
        var earned = new List<long>();
        RewardsController.CrystalEarned += (_, amount) => earned.Add(amount);
        Rewards.RewardCrystal(CrystalEarnSource.Purchase, 0);
        Rewards.RewardMoney(0);
        Rewards.RewardCrystal(CrystalEarnSource.Purchase, 30);
        Rewards.RewardMoney(500);
        Rewards.RewardMoney(70);
        // The event comes at the call, before the crystals land, and amounts of zero raise none.
        Assert.Equal([30], earned);

        game.Wait(seconds: 0.65);
        Assert.Equal(("0", 0), Purse);
        // Counted from the calls, the purse is read after 0.65, 0.8, 2, 3.2 and 6.2 seconds: first
        // nothing, then 30 crystals, 500 coins, 570 coins, and no more after that.
        foreach (var (seconds, coins) in new[] { (0.15, "0"), (1.2, "500"), (1.2, "570"), (3, "570") })
        {
            game.Wait(seconds);
            Assert.Equal((coins, 30), Purse);
        }

        Assert.False(game.Has("Flight"));
    }

    [GameTheory]
    [InlineData(0, false)]
    [InlineData(0.4, true)]
    [InlineData(0.8, false)]
    [InlineData(1.4, true)]
    [InlineData(3, true)]
    public void Amounts_arrive_exactly_once_wherever_their_flights_are_when_the_game_ends(double savedAfter, bool crash)
    {
        var game = Play.From(Saves.EmptyGrid.WithCoins(0));
        Rewards.RewardMoney(500);
        Rewards.RewardCrystal(CrystalEarnSource.LevelUp, 3);
        game.Wait(savedAfter);
        if (crash)
        {
            // They land before the crash, but the save never hears of it.
            PlayerStats.SaveDirtyStats();
            game.Wait(seconds: 3);
        }

        // The second restart would show an amount that was credited but still owed in the save, as
        // it would be paid again.
        game.Restart(crash: crash, again: static again => again.Restart(static last =>
        {
            last.Wait(seconds: 3);
            Assert.Equal(("500", 3), Purse);
            Assert.Empty(Player.OwedAmounts);
        }));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Crystals_that_are_paid_back_come_when_claimed_or_else_at_the_next_start(bool isClaimed)
    {
        var game = Play.From(Saves.EmptyGrid);
        Rewards.PaybackCrystal(3);
        game.Wait(seconds: 2);
        Assert.Equal(["Conguratulations", "x3", "Claim"], game.Texts(game.Find("GameInfoPopup")));
        if (isClaimed)
            game.Click("Claim");

        game.Wait(seconds: 2);
        Assert.Equal(isClaimed ? 3 : 0, Player.Crystal);
        game.Restart(static _ => Assert.Equal(3, Player.Crystal));
    }

    [GameFact]
    public void A_random_box_comes_every_15_to_29_seconds_and_none_is_kept_for_a_full_grid()
    {
        var game = Play.From(Saves.EmptyGrid);
        // Starting the count a second early means that the first box must come 13.8 to 28.5
        // seconds from here.
        var last = Time.UtcNow.AddSeconds(-1);
        for (var count = 1; count <= 4; count++)
        {
            game.WaitUntil(() => Player.Balls.Count == count, within: 30);
            Assert.Contains("R", game.Board);
            Assert.InRange((Time.UtcNow - last).TotalSeconds, 14.8, 29.5);
            last = Time.UtcNow;
        }

        // Longer than the longest interval, so another box falls due while the grid is full.
        game.Wait(seconds: 30);
        Assert.Empty(Player.WaitingRewards);
    }

    [GameFact]
    public void During_the_tutorial_a_reward_takes_the_first_free_cell_at_once_or_else_waits()
    {
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 0, 1, 0, 1, 0));
        TutorialController.Instance.Tutorials.Add(new OpenStep { TutorialId = -1 });

        // Nothing waits for time to pass here, so levels 2 and 3 must take the two gaps within the
        // calls, in the order of creation.
        for (var level = 2; level <= 4; level++)
            Rewards.CreateRewardBox(level);

        Assert.Equal("1 S2 / 1 S3", game.Board);
        Assert.Equal(4, Assert.Single(Player.WaitingRewards).Level);
    }

    [GameTheory]
    [InlineData(true, 0, 10)]
    [InlineData(true, 1, 20)]
    [InlineData(false, 1, 0)]
    public void A_vip_gets_crystals_once_a_calendar_day(bool isVip, int daysLater, long crystals)
    {
        // Starting at 22:00, an absence of 1 hour ends at 23:00 the same day and adds nothing to
        // the first 10 crystals; 25 hours end on the next day and bring 10 more.
        var evening = ManualClock.DefaultStart.Date.AddHours(22);
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.IsVip, isVip), new() { StartTime = evening });

        game.Restart(away: TimeSpan.FromHours(1 + daysLater), again: again =>
        {
            again.Wait(seconds: 2);
            Assert.Equal(crystals, Player.Crystal);
        });
    }

    private static (string Coins, long Crystals) Purse => (Player.Coin.Beautify(), Player.Crystal);

    private sealed class OpenStep : TutorialBehaviour;
}
