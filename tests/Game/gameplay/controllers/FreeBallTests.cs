/*
 * Follows the offer of a free ball for watching a video: when it appears, what a watched, aborted
 * or missing video does to it, and when it returns. The tests look for the "FreeBadge", buy the
 * ball through its shop row, and compare the recorded sales and the delivered boxes. Saves made
 * from Due have an offer that is already open, while the plain Customer has to wait for the first
 * one.
 */
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class FreeBallTests
{
    /// <summary>The ball that is given away to a player whose best is 12.</summary>
    private const int FreeLevel = 8;

    private static Save Due => Customer.With(StatKeys.NextFreePurchaseAvailable, ManualClock.DefaultStart.AddDays(-1));

    [GameFact]
    public void The_first_offer_comes_after_a_minute_and_a_video_pays_one_ball()
    {
        var game = Play.From(Customer);
        game.WaitUntil(() => game.Has("FreeBadge"), within: 62);
        Assert.InRange((Time.UtcNow - ManualClock.DefaultStart).TotalSeconds, 60, 62);
        var sales = ListenToSales();
        game.OpenShop();
        Assert.DoesNotContain("FREE", game.Words(game.BallRow(FreeLevel - 1)));
        Assert.Contains("FREE", game.Words(game.BallRow(FreeLevel)));

        // A double click must still lead to one video, one sale and one box, as the assertions
        // below require.
        game.DoubleClick(game.BallRow(FreeLevel)._buyButton);
        game.WatchVideo();

        Assert.Equal("8", game.AwaitPopup<CongratulationsPopup>()._freeBallImage.Level.Value);
        game.Dismiss<CongratulationsPopup>();
        game.WaitForVideo();
        Assert.Equal(["8 for Free at ShopMenu"], sales);
        Assert.Equal([FreeLevel], Boxes);
        Assert.Equal(90_000, Coins);
        Assert.False(game.Has("FreeBadge"));
    }

    [GameFact]
    public void An_aborted_video_withdraws_the_offer_for_five_minutes_which_also_pass_while_the_game_is_closed()
    {
        var game = Enter(Due);
        var sales = ListenToSales();

        game.BuyBallInShop(FreeLevel);
        game.AbortVideo();
        game.WaitForVideo();

        Assert.Equal(["no 8 for Free"], sales);
        Assert.Empty(Boxes);
        Assert.True(game.BallRow(FreeLevel)._buyWithCoin.IsActive);
        Assert.False(game.Has("FreeBadge"));
        var back = Player.NextFreePurchaseAvailable;
        // The offer is put off by 300 seconds, of which up to 5 may have gone by while waiting for
        // the next video.
        Assert.InRange((back - Time.UtcNow).TotalSeconds, 295, 300);

        game.Restart(
            again =>
            {
                again.WaitUntil(() => again.Has("FreeBadge"), within: 15);
                // With 295 to 300 seconds to go and 285 spent closed, the badge is due 10 to 15
                // seconds after the launch. It must not come before the saved time.
                Assert.InRange((Time.UtcNow - back).TotalSeconds, 0, 1.1);
            },
            away: TimeSpan.FromSeconds(285));
    }

    [GameFact]
    public void The_offer_outlasts_other_purchases_and_comes_and_goes_with_the_network()
    {
        var game = Enter(Due);
        game.BuyBallInShop(1);
        var row = game.BallRow(FreeLevel);
        Assert.True(game.Has("FreeBadge") && row._buyWithAd.IsActive);

        game.Device.Online = false;
        game.WaitUntil(() => !game.Has("FreeBadge"), within: 10);
        // The open row has to follow the network too: it falls back to the coin price while
        // offline and returns to the video with the badge.
        Assert.True(row._buyWithCoin.IsActive);

        game.Device.Online = true;
        game.WaitUntil(() => game.Has("FreeBadge"), within: 10);
        Assert.True(row._buyWithAd.IsActive);
    }

    [GameFact]
    public void A_video_that_never_loads_gives_nothing_and_does_not_use_the_offer_up()
    {
        // The load takes longer than the request is kept, so the first purchase is given up before
        // a video exists.
        var game = Play.From(Due, new() { Prepare = sandbox => sandbox.Ads.LoadDelay = 20 });
        game.WaitUntil(() => game.Has("FreeBadge"), within: 5);
        var sales = ListenToSales();
        game.OpenShop();

        game.BuyBallInShop(FreeLevel);
        game.WaitUntil(() => !RewardedVideo.IsRequested, within: 10);
        // Unlike an aborted video, this one is not even recorded as a failed sale, and the offer
        // stays open for the second try.
        Assert.Empty(sales);

        game.WaitUntil(() => ZolAd.IsRewardedVideoReady, within: 30);
        game.BuyBallInShop(FreeLevel);
        game.WatchVideo();
        game.AwaitPopup<CongratulationsPopup>();
        Assert.Equal([FreeLevel], Boxes);
    }

    [GameFact]
    public void Nothing_is_offered_until_the_sixth_ball_has_been_made()
    {
        var game = Play.From(Due.With(StatKeys.HighestBall, 5).WithBalls(perRow: 4, jumping: 0, 5, 5));
        game.WaitForVideo();
        game.Wait(seconds: 2);
        Assert.False(game.Has("FreeBadge"));

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));

        game.WaitUntil(() => game.Has("FreeBadge"), within: 3);
        // The best ball is now 6 and the free one is 2, the same distance of four as between 12
        // and 8.
        Assert.Equal(2, FreePurchaseController.Instance.FreePurchasableBallLevel);
    }
}
