/*
 * Covers the offer that may interrupt a coin purchase: a ball three levels higher for the same
 * coins, against crystals or a video. GetOffer brings a game to that point by buying ball 4
 * through BuyWithLuck, which seeds the chance so that the offer comes. The tests then accept,
 * decline, abort or abandon it, and check that one ball arrives and one price is paid.
 */
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class FreeUpgradeTests
{
    /// <summary>
    /// Coin price of ball 4, charged whether the plain ball or the upgraded one is delivered.
    /// </summary>
    private const int Price = 14_880;

    [GameTheory]
    [InlineData("Crystals", 7)]
    [InlineData("Video", 10)]
    public void The_better_ball_comes_once_for_the_price_that_the_row_showed(string button, long crystalsLeft)
    {
        var (game, sales) = GetOffer();

        // The double click must not take the upgrade twice: crystals go from 10 to 7 once, while a
        // video leaves them at 10.
        game.DoubleClick(game.Find($"FreeUpgradePopup/{button}"));
        if (button == "Video")
            game.WatchVideo();

        var card = game.AwaitPopup<CongratulationsPopup>();
        Assert.Equal(Sprite.Load("Balls/07"), card._freeBallImage.Picture.Sprite);
        Assert.Equal(5f / 30, card._speedFillImage.FillAmount, precision: 3);
        game.Dismiss<CongratulationsPopup>();
        game.Wait(seconds: 2);
        // The sale is reported under the ball delivered, 7, and not under the ball 4 that was
        // clicked.
        Assert.Equal(["7 for Coin at ShopMenu"], sales);
        Assert.Equal([7], Boxes);
        Assert.Equal((crystalsLeft, 90_000 - Price), (Player.Crystal, Coins));
        Assert.Null(Nav.Popup.ActivePopupView);
    }

    [GameFact]
    public void An_upgrade_taken_while_the_popup_scales_in_comes_and_leaves_no_close_button_behind()
    {
        // An interval that ends at the clock's start is already over, so an offer can come at
        // once.
        var game = Enter(Customer.WithCrystals(10).With(StatKeys.FreeBallUpgradeFinishTime, ManualClock.DefaultStart));
        BuyWithLuck(game, level: 4);
        game.BuyBallInShop(4);
        game.WaitUntil(() => Nav.Popup.ActivePopupView is FreeUpgradePopup, within: 2);
        game.Wait(seconds: 0.1);
        // IsOpen is still false while the popup scales in, which proves that the next click falls
        // inside the animation.
        Assert.False(game.Find<FreeUpgradePopup>().IsOpen);

        game.Click("FreeUpgradePopup/Crystals");
        game.Wait(seconds: 0.5);
        Assert.False(game.Has("FreeUpgradePopup/Close"));

        game.Dismiss<CongratulationsPopup>();
        game.Wait(seconds: 2);
        Assert.Equal([7], Boxes);
        Assert.Equal(7, Player.Crystal);
    }

    [GameTheory]
    [InlineData("Close")]
    [InlineData("Video")]
    public void Declining_or_aborting_buys_the_plain_ball_and_returns_to_the_shop(string button)
    {
        var (game, sales) = GetOffer();

        game.DoubleClick(game.Find($"FreeUpgradePopup/{button}"));
        if (button == "Video")
            game.AbortVideo();

        game.AwaitPopup<ShopPopup>();
        Assert.Equal(["4 for Coin at ShopMenu"], sales);
        Assert.Equal([4], Boxes);
        Assert.Equal((10, 90_000 - Price), (Player.Crystal, Coins));
        // Ball 4 was really bought, so its price has risen from 14,880 by about 1.175.
        Assert.Equal("17,483", game.BallRow(4)._ballPriceText.Value);
    }

    [GameFact]
    public void No_offer_follows_another_within_its_interval_and_the_next_starts_afresh()
    {
        var (game, sales) = GetOffer();
        game.Click("FreeUpgradePopup/Crystals");
        game.Dismiss<CongratulationsPopup>();
        game.OpenShop();

        // The same lucky seed is used inside the interval, so only the interval can be holding the
        // offer back.
        BuyWithLuck(game, level: 2);
        Assert.Equal("2 for Coin at ShopMenu", sales[^1]);

        game.WaitUntil(() => Time.UtcNow >= Player.FreeBallUpgradeFinishTime, within: 50);
        Assert.True(Time.UtcNow >= ManualClock.DefaultStart.AddSeconds(50));
        BuyWithLuck(game, level: 2);
        var offer = game.AwaitPopup<FreeUpgradePopup>();
        // The earlier offer ended in its upgraded look, so this checks that the next one starts
        // with the old ball opaque and that look switched off.
        Assert.Equal((1, false), (offer._oldBall.Picture.Alpha, offer.UpgradedLook.IsActive));
        game.Click(offer._crystalButton);
        Assert.Equal(["7 for Coin at ShopMenu", "2 for Coin at ShopMenu", "5 for Coin at ShopMenu"], sales);
    }

    [GameFact]
    public void Too_few_crystals_lead_to_the_crystal_shop_and_back_to_the_same_offer()
    {
        var (game, sales) = GetOffer(crystals: 2);

        game.DoubleClick(game.Find("FreeUpgradePopup/Crystals"));
        game.BuyPack(1);
        game.LeaveCrystalShop();
        var offer = game.AwaitPopup<FreeUpgradePopup>();
        // Going to the crystal shop leaves the purchase pending: nothing is sold until the offer
        // is answered.
        Assert.Empty(sales);

        game.Click(offer._crystalButton);
        game.AwaitPopup<CongratulationsPopup>();
        Assert.Equal([7], Boxes);
        // 2 crystals plus a pack of 30 less the price of 3 leaves 29, and the coins are paid once.
        Assert.Equal((2 + 30 - 3, 90_000 - Price), (Player.Crystal, Coins));
    }

    [GameFact]
    public void The_offer_ignores_a_plain_close_follows_the_videos_and_costs_nothing_if_the_game_ends_on_it()
    {
        var (game, _) = GetOffer();
        var offer = game.Find<FreeUpgradePopup>();

        // A general close request leaves the offer open; declining takes the popup's own Close
        // button.
        Nav.Popup.CloseButtonClicked();
        Assert.True(offer.IsOpen);

        game.Device.Online = false;
        game.WaitUntil(() => !offer._watchAdButton.Interactable, within: 10);
        game.Device.Online = true;
        game.WaitUntil(() => offer._watchAdButton.Interactable, within: 10);

        // Coins are taken only once the offer is answered, so a crash while it is open must leave
        // all 90,000.
        game.Restart(static _ => Assert.Equal(90_000, Coins), crash: true);
    }

    /// <summary>Buys ball 4, and is offered ball 7 for it.</summary>
    private static (Play Game, List<string> Sales) GetOffer(long crystals = 10)
    {
        // The finish time equals the start of the clock, so no earlier interval blocks the offer.
        var game = Enter(Customer.WithCrystals(crystals).With(StatKeys.FreeBallUpgradeFinishTime, ManualClock.DefaultStart));
        var sales = ListenToSales();
        BuyWithLuck(game, level: 4);

        // The second half of a double click.
        game.BuyBallInShop(4);
        var offer = game.AwaitPopup<FreeUpgradePopup>();
        Assert.Equal(("4", "7", "3"), (offer._oldBall.Level.Value, offer._newBall.Level.Value, offer._crystalPriceText.Value));
        Assert.Equal(90_000, Coins);
        return (game, sales);
    }

    /// <summary>The first draw of this seed is about 0.25, which wins at the odds of these balls.</summary>
    private static void BuyWithLuck(Play game, int level)
    {
        var button = game.BallRow(level)._buyButton;
        game.Press(button);
        // Seeding between press and release puts the known draw right at the purchase, so draws
        // made during the press cannot use it up.
        Chance.Seed(1);
        game.Release(button);
    }
}
