/*
 * Follows a VIP subscription from purchase to end, with time moved on by pausing or restarting the
 * game. Benefits reads five of the six benefits in one go; the sixth, the daily crystals, is
 * checked on its own. Starting from 6 cells and 4 slots, VIP makes 8 and 6, and its end must bring
 * back the old numbers without losing balls.
 */
namespace Sferix.Tests;

public class VipTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Level 3, with the cells and slots that go with it.</summary>
    private static Save Beginner => Saves.FullGrid.WithCells(6, slots: 4);

    [GameTheory]
    [InlineData("Weekly", 7)]
    [InlineData("Yearly", 365)]
    public void A_subscription_gives_its_six_benefits_until_it_ends(string plan, int days)
    {
        var game = Play.From(Beginner);
        // The banner has to be there first, or its absence on the subscription page would prove
        // nothing.
        game.WaitUntil(() => game.Has("BannerAd"));
        var log = new PurchaseLog();
        game.OpenSubscription();
        Assert.False(game.Has("BannerAd"));
        game.BuyVip(plan);
        game.Wait(seconds: 2);

        var id = $"sferix_group1_{plan.ToLowerInvariant()}";
        Assert.Equal([$"started {id}", $"subscribed {plan} VIP asked", $"bought {id} asked"], log);
        var reported = game.Sandbox.Analytics.Events.Single(each => each.Name == "Subscription Started");
        Assert.Equal($"{plan} VIP", reported.Parameters["Name"]);
        Assert.Equal((false, 8, 6, 1.5f, 1.2f), Benefits(game));
        Assert.Equal(10, Player.Crystal);

        // Stops just short of the end: the seconds already played leave less than a minute, so VIP
        // must hold here and be gone after the next minute.
        game.Pause(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1));
        game.Wait(seconds: 2);
        Assert.True(ZolPlayerData.IsVip);

        game.Pause(TimeSpan.FromMinutes(1));
        game.Wait(seconds: 3);
        Assert.Equal((true, 6, 4, 1f, 1f), Benefits(game));

        game.OpenSubscription();
        game.BuyVip();
        Assert.True(ZolPlayerData.IsVip);
    }

    [GameFact]
    public void The_crystals_come_once_a_day_and_not_after_the_end()
    {
        var game = Play.From(Beginner);
        game.OpenSubscription();
        game.BuyVip();

        game.Restart(away: TimeSpan.FromHours(1), again: static sameDay =>
        {
            Assert.Equal(10, CrystalsOf(sameDay));
            // The first 10 crystals came with the purchase and one hour later there are no more. A
            // day on there are 20, and another seven days pass the end, so the total stays.
            sameDay.Restart(away: TimeSpan.FromDays(1), again: static nextDay =>
            {
                Assert.Equal(20, CrystalsOf(nextDay));
                nextDay.Restart(away: TimeSpan.FromDays(7), again: static late => Assert.Equal(20, CrystalsOf(late)));
            });
        });

        static long CrystalsOf(Play game)
        {
            game.Wait(seconds: 2);
            return Player.Crystal;
        }
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_term_that_ended_while_the_game_was_closed_takes_cells_and_slots_back_and_no_ball(bool online)
    {
        // The save still says VIP although the end date was yesterday, so the date must win, with
        // or without a connection.
        var save = Saves.EmptyGrid.With(StatKeys.PlayerLevel, 3).With(StatKeys.HighestBall, 8)
            .With(StatKeys.IsVip, true).With("SubsEndDate", ManualClock.DefaultStart.AddDays(-1).ToUnixTimestamp())
            .WithCells(8, slots: 6).WithBalls(perRow: 3, jumping: 6, 1, 2, 3, 4, 5, 6);
        var game = Play.From(save, new() { Online = online });
        game.Wait(seconds: 1);

        Assert.False(ZolPlayerData.IsVip);
        // All six levels are still on the board. The three marked ^ match the three slots in use,
        // out of the four that remain.
        Assert.Equal("1^ 2^ / 4^ 5 / S6 S3", game.Board);
        Assert.Equal((4, 3), (Player.JumpingCellCount, GameController.Instance.JumpingAreaElement.InUseCellCount));
    }

    private static (bool HasBanner, int Cells, int Slots, float Speed, float Offline) Benefits(Play game) => (
        game.Has("BannerAd"),
        game.All<IdleAreaCellElement>().Count,
        Player.JumpingCellCount,
        Player.VipBallSpeedMultiplier,
        Player.VipOfflineEarningMultiplier);
}
