/*
 * Checks when the pointing hand appears, what it suggests, and what makes it vanish. The tests
 * launch prepared boards, mostly with the hint period cut to 2 seconds through the remote
 * settings, then let time pass and ask SeesHand, WatchHand or FollowHand. FollowHand carries out
 * the suggestion, so the resulting board shows which move was meant. Waits are chosen around the
 * hint period, so changing one means changing the other.
 */
using static Sferix.Playtest.HandGesture;

namespace Sferix.Tests;

public class HintTests
{
    /// <summary>Hints come before the first random box does.</summary>
    private static PlayOptions Impatient => new() { RemoteSettings = new() { ["hintPeriod"] = 2 } };

    [GameFact]
    public void The_hints_lead_to_a_merge_then_to_the_trampoline_and_then_to_the_buy_button()
    {
        var save = Saves.FullGrid.Emptied().With(StatKeys.HighestBall, 5).WithBalls(2, jumping: 0, 1, 3, 2, 3);
        var game = Play.From(save, Impatient);

        // From "1 3 / 2 3" the hand first merges the 3s, then sends the 4 and after it the 2 to
        // the trampoline, and at last buys a 1 for the empty cell.
        foreach (var board in new[] { "1 . / 2 4", "1 . / 2 4^", "1 . / 2^ 4^", "1 1 / 2^ 4^" })
        {
            game.WaitUntil(() => game.SeesHand, within: 3);
            game.FollowHand();
            Assert.Equal(board, game.Board);
        }
    }

    [GameTheory]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(50, 2, false)]
    public void With_nothing_else_to_do_three_jumping_balls_are_worth_a_swipe(int restingLevel, int jumping, bool isHinted)
    {
        var save = Saves.FullGrid.Emptied().WithCells(4, slots: jumping).WithBalls(2, jumping, 2, 2, 50, restingLevel);
        var game = Play.From(save, Impatient);
        game.Wait(seconds: 2);

        Assert.Equal(isHinted ? Kinds.Swipe : null, game.WatchHand()?.Kind);
    }

    [GameFact]
    public void The_hand_follows_the_super_ball_while_that_flies()
    {
        var options = new PlayOptions { RemoteSettings = new() { ["hintPeriod"] = 1 } };
        var game = Play.From(Saves.FullGrid.Emptied().WithBalls(2, jumping: 2, 1, 2, 3, 4), options);
        game.WaitUntil(() => game.CanReach(game.Find("SuperBall")), within: 100);
        Assert.False(game.SeesHand);

        game.Click(game.Cell(1, 1));
        game.Wait(seconds: 1.6);
        Assert.True(game.FollowHand());
        // Dismissing this popup also proves that the hand pointed at the super ball, since
        // following it is what opened the offer.
        game.Dismiss<RandomOfferPopup>();
        game.Wait(seconds: 2);
        Assert.False(game.SeesHand);
    }

    [GameFact]
    public void A_hint_comes_fifteen_seconds_after_the_last_tap_and_a_tap_or_a_pause_takes_it_away()
    {
        var game = Play.From(Saves.FullGrid);
        game.WaitUntil(() => game.SeesHand, within: 15);

        // The hand is visible when each interruption comes. It has to vanish and return between
        // 14.8 and 15.2 seconds later, and the 30 seconds paused do not count towards that.
        foreach (var interrupt in new Action[] { () => game.Click(game.Trampoline), () => game.Pause(TimeSpan.FromSeconds(30)) })
        {
            interrupt();
            game.Wait(seconds: 14.8);
            Assert.False(game.SeesHand);
            game.Wait(seconds: 0.4);
            Assert.True(game.SeesHand);
        }
    }

    [GameFact]
    public void No_hint_shows_over_a_popup_or_an_ad()
    {
        var game = Play.From(Saves.FullGrid, Impatient);
        game.OpenShop();
        // Three seconds exceed the period of 2, so the open shop is what holds the hint back.
        game.Wait(seconds: 3);
        Assert.False(game.SeesHand);

        game.CloseShop();
        game.WaitForVideo();
        game.WaitUntil(() => game.SeesHand, within: 3);
        // The hand is showing at this point, so the request has to remove it and not merely
        // prevent the next one.
        RewardedVideo.Request(RewardedVideoSource.DoubleSpeed, _ => { });
        game.Wait(seconds: 1);
        Assert.False(game.SeesHand);

        // The click that closes the ad starts a wait, and the ad's end stops it again.
        game.WatchVideo();
        game.Wait(seconds: 3);
        Assert.False(game.SeesHand);
    }

    [GameFact]
    public void Hints_wait_for_the_last_optional_step()
    {
        var game = Play.From(Saves.FullGrid.With(StatKeys.Tutorials, Saves.ListOf(Enumerable.Range(1, 13))), Impatient);
        game.Click(game.Trampoline);
        // The wait is again longer than the period, so it is the outstanding step that keeps the
        // hand away after the click.
        game.Wait(seconds: 3);
        Assert.False(game.SeesHand);

        PlayerData.Instance.Crystal = 3;
        game.PlayTutorialThrough();
        game.Dismiss<GameInfoPopup>();
        game.WaitUntil(() => game.SeesHand, within: 3);
        Assert.Equal(Kinds.Drag, game.WatchHand()?.Kind);
    }
}
