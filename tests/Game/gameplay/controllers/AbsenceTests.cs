/*
 * Checks how many coins the game offers for time spent away, whether it was closed, minimised or
 * both. Most tests start from a save with one level 1 ball, move the clock through Pause, Restart
 * or the manual clock, and then read the amount in the OfflineEarningPopup. The amounts build on
 * FirstHour, so a change to the ball's income or to the share paid for absence shifts nearly all
 * of them. AssertOffered and AssertNothingOffered hold the shared checks.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Sferix.Tests;

public sealed class AbsenceTests
{
    /// <summary>The ball earns 4 coins a second, of which the first hour away pays half.</summary>
    private const double FirstHour = 7200;

    /// <summary>A VIP's ball bounces half as fast again, and the sum is raised by a fifth.</summary>
    private const double FirstHourAsVip = FirstHour * 1.5 * 1.2;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static Save OneBall => Saves.Roomy.WithBall(level: 1, row: 0, position: 0, slot: 0);

    /// <summary>
    /// Both times lie an hour before the clock's start, so the very first launch already has an
    /// absence to count.
    /// </summary>
    private static Save AwayForAnHour => OneBall
        .With(StatKeys.InitialLaunchTime, ManualClock.DefaultStart - Hour)
        .With(StatKeys.LastActiveAt, ManualClock.DefaultStart - Hour);

    private static PlayOptions AtVipOffer =>
        new() { KeepsVipOffer = true, RemoteSettings = new JsonObject { ["automaticVipLandingEnabled"] = true } };

    [GameFact]
    public void An_hour_between_two_launches_is_offered_once() => Play.From(OneBall).Restart(again =>
    {
        AssertOffered(again, FirstHour);
        // The second restart adds no time away. The uncollected offer must survive it at 7200 and
        // not be counted again to 14400.
        again.Restart(third => AssertOffered(third, FirstHour));
    }, away: Hour);

    [GameFact]
    public void Each_minimised_hour_adds_to_the_one_popup()
    {
        var game = Play.From(OneBall);
        game.Pause(TimeSpan.FromMinutes(5));
        AssertNothingOffered(game);

        // The five minutes before paid nothing, and they are not added to this hour either, as the
        // sum must stay within 2 coins of 7200.
        game.Pause(Hour);
        AssertOffered(game, FirstHour);
        game.Pause(Hour);
        AssertOffered(game, 2 * FirstHour);

        game.CollectOfflineEarnings();
        AssertNothingOffered(game);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boosts_that_end_while_the_player_is_away_do_not_multiply_the_absence(bool isClosed)
    {
        // A VIP's absence is counted before the controllers have started.
        var game = Play.From(OneBall.With(StatKeys.IsVip, true));
        // The boosts end ten seconds from now, and the second of waiting lets them start, so they
        // are running when the absence begins. They must leave no trace in the hour's pay.
        PlayerData.Instance.SpeedUpFinishTime = PlayerData.Instance.EarningBonusFinishTime = Time.UtcNow.AddSeconds(10);
        game.Wait(seconds: 1);

        if (isClosed)
        {
            game.Restart(again => AssertOffered(again, FirstHourAsVip), away: Hour);
            return;
        }

        game.Pause(Hour);
        AssertOffered(game, FirstHourAsVip);
    }

    [GameFact]
    public void An_hour_minimised_counts_although_the_game_is_closed_without_a_return()
    {
        var game = Play.From(OneBall);
        // Pausing without resuming leaves the hour between the pause and the next launch, where no
        // return to the game can count it.
        Application.Pause();
        Frames.Clock.Advance(Hour);

        game.Restart(again => AssertOffered(again, FirstHour));
    }

    [GameTheory]
    [InlineData("gate", "quit")]
    [InlineData("gate", "pause")]
    [InlineData("gate", "pause and crash")]
    [InlineData("VIP offer", "quit")]
    [InlineData("VIP offer", "pause")]
    [InlineData("VIP offer", "pause and crash")]
    public void An_absence_that_still_waits_to_be_counted_is_not_lost(string waitsFor, string interruption)
    {
        var game = Play.From(AwayForAnHour, waitsFor == "gate" ? new() { LeadIn = 0 } : AtVipOffer);
        Assert.False(PlayerData.Instance.HasOfflineEarnings);

        // The short pause must not replace the hour that is still waiting with its own ten
        // seconds.
        if (interruption != "quit")
            game.Pause(TimeSpan.FromSeconds(10));

        if (interruption != "pause")
        {
            game.Restart(
                again => AssertOffered(again, FirstHour),
                crash: interruption != "quit",
                change: options => new() { StartTime = options.StartTime });
            // The relaunch gets new options with just the start time, so neither the gate nor the
            // VIP offer holds the count back again.
            return;
        }

        if (waitsFor != "gate")
            game.LeaveSubscription();

        AssertOffered(game, FirstHour);
    }

    [GameFact]
    public void Joining_VIP_at_the_launch_raises_the_earnings_but_the_time_on_its_page_does_not()
    {
        var game = Play.From(AwayForAnHour, AtVipOffer);
        // Twenty seconds at a VIP's absence rate of 3.6 coins would add 72, far outside the margin
        // of 2, so counting them would show.
        game.Wait(seconds: 20);

        game.BuyVip();

        AssertOffered(game, FirstHourAsVip);
    }

    [GameFact]
    public void An_hour_minimised_during_the_tutorial_is_not_counted_then_or_at_the_quit()
    {
        var game = Play.From(OneBall.With(StatKeys.Tutorials, Saves.ListOf<int>()));

        game.Pause(Hour);
        game.Quit();

        Assert.False(PlayerData.Instance.HasOfflineEarnings);
    }

    [GameFact]
    [DamagesTheSave]
    public void A_clock_set_backwards_pays_nothing_and_the_next_absence_counts_as_ever() => Play.From(OneBall).Restart(again =>
    {
        AssertNothingOffered(again);
        Application.Pause();
        // The saved times now lie in the future. The return pays nothing, yet the following hour
        // must pay in full, so the count has to start afresh from the earlier clock.
        Frames.Clock.UtcNow -= TimeSpan.FromDays(400);
        Application.Resume();
        AssertNothingOffered(again);

        again.Pause(Hour);
        AssertOffered(again, FirstHour);
    }, away: TimeSpan.FromDays(-3));

    private static void AssertOffered(Play game, double coins)
    {
        // The largest sum checked is made of two counts, which is why the margin is 2 coins.
        var shown = game.AwaitPopup<OfflineEarningPopup>()._coinEarnedText.Value;

        // Each count drops the fraction of a coin.
        Assert.InRange(double.Parse(shown, CultureInfo.InvariantCulture), coins - 2, coins);
    }

    private static void AssertNothingOffered(Play game)
    {
        // The wait gives a late popup the chance to appear before its absence is asserted.
        game.Wait(seconds: 1);
        Assert.False(PlayerData.Instance.HasOfflineEarnings);
        Assert.Null(Nav.Popup.ActiveView);
    }
}
