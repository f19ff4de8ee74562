/*
 * Checks the ball rows of the shop: what each row shows for a player's progress, and what a
 * purchase takes, raises, reports and delivers. Each test enters the shop from a prepared save,
 * acts on a row found by level, and compares balances, prices, reported sales and boxed balls.
 * Sales are collected only from the call to ListenToSales onwards, so it comes before the
 * purchase.
 */
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class BallRowTests
{
    /// <summary>A letter for each level: G, g coins within and beyond reach; C crystals; L locked; ? secret.</summary>
    [GameTheory]
    [InlineData(1, 0, "GCCLL")]
    [InlineData(6, 0, "GGCCLL")]
    [InlineData(12, 0, "GGGGGgggCCLL")]
    [InlineData(49, 0, "GGGGGggggggggggggggggggggggggggggggggggggggggCLLL")]
    [InlineData(50, 4, "GGGGGgggggggggggggggggggggggggggggggggggggggggCCLL")]
    [InlineData(50, 5, "GGGGGggggggggggggggggggggggggggggggggggggggggggCCL")]
    [InlineData(50, 9, "GGGGGgggggggggggggggggggggggggggggggggggggggggggCC")]
    public void A_few_rows_show_all_fifty_balls_each_in_its_state(int highestBall, int bestBallsOwned, string expected)
    {
        // Owned balls of level 50 matter because they open the last rows: a fifth one turns a
        // locked row into one sold for crystals.
        var owned = Enumerable.Repeat(50, bestBallsOwned).ToArray();
        var game = Enter(Customer.With(StatKeys.HighestBall, highestBall).WithBalls(perRow: 4, jumping: 0, owned));
        var rows = new HashSet<ShopBallElement>();

        var downwards = string.Concat(Enumerable.Range(1, 50).Select(Look));
        // Walking back up makes the recycled rows take their balls in the opposite order, so a
        // look left over from a previous ball would show as a difference. The second Reverse puts
        // the letters back in level order.
        var upwards = string.Concat(Enumerable.Range(1, 50).Reverse().Select(Look).Reverse());

        Assert.Equal(expected.PadRight(50, '?'), downwards);
        Assert.Equal(downwards, upwards);
        // Fifty levels must pass through five to seven row objects, which the set tells apart.
        Assert.InRange(rows.Count, 5, 7);

        char Look(int level)
        {
            var row = game.BallRow(level);
            rows.Add(row);
            var isSecret = row._closed.IsActive;
            Assert.Equal(Sprite.Load(isSecret ? "Balls/mystery" : $"Balls/{level:00}"), row._ballSprite.Picture.Sprite);
            Assert.Equal((isSecret, !isSecret), (row._questionObject.IsActive, row._bars.IsActive));
            (SceneObject Look, char Letter)[] looks =
            [
                (row._buyWithCoin, 'G'), (row._buyWithCrystal, 'C'), (row._buyWithAd, 'V'),
                (row._locked, 'L'), (row._closed, '?'),
            ];
            // Single fails if two looks are active at once or none is. A lower-case letter marks a
            // row that is for sale but whose button is disabled; a locked row keeps its capital.
            var letter = Assert.Single(looks, each => each.Look.IsActive).Letter;
            return letter != 'L' && !row._buyButton.Interactable ? char.ToLowerInvariant(letter) : letter;
        }
    }

    [GameFact]
    public void A_row_says_its_price_its_discount_or_what_it_waits_for()
    {
        var game = Enter(Customer.With(StatKeys.HighestBall, 50).With(StatKeys.DiscountLevel, 2));

        Assert.Equal("2|Speed|Earning|1,274|-%15", game.Words(game.BallRow(2)));
        Assert.Equal("47|Speed|Earning|1750", game.Words(game.BallRow(47)));
        // Ball 49 waits for five balls of level 50, so buying it below must leave the shop open
        // and box nothing.
        Assert.Equal("49|Speed|Earning|x5|Lv.|50", game.Words(game.BallRow(49)));

        game.BuyBallInShop(49);
        game.Wait(seconds: 1);
        Assert.IsType<ShopPopup>(Nav.Popup.ActivePopupView);
        Assert.Empty(Boxes);
    }

    [GameFact]
    public void Coins_buy_a_boxed_ball_and_raise_its_price_on_both_buttons()
    {
        // At this level the button under the board sells ball 3.
        var game = Enter(Customer.WithCoins(4_800));
        var sales = ListenToSales();

        // The coins cover exactly one ball, and the price then rises by about 1.175, from 4,800 to
        // 5,639. The second click must therefore find the button disabled.
        game.DoubleClick(game.BallRow(3)._buyButton);

        Assert.Equal(("5,639", "5,639"), (game.BallRow(3)._ballPriceText.Value, game.BuyButtonPrice()));
        Assert.False(game.BallRow(3)._buyButton.Interactable);
        game.Wait(seconds: 0.5);
        Assert.Equal(0, Coins);
        Assert.Equal(["3 for Coin at ShopMenu"], sales);
        Assert.Equal([3], Boxes);

        // Having exactly the price is enough, and the open row follows the balance without being
        // reopened.
        Player.Coin = 5_639;
        Assert.True(game.BallRow(3)._buyButton.Interactable);
    }

    [GameFact]
    public void Crystals_buy_a_ball_and_raise_its_price_in_coins()
    {
        var game = Enter(Customer);
        var sales = ListenToSales();

        game.BuyBallInShop(9);
        game.Wait(seconds: 0.5);

        Assert.Equal(["5 crystals on BuyBall", "9 for Crystal at ShopMenu"], sales);
        Assert.Equal((5, 90_000), (Player.Crystal, Coins));
        Assert.Equal([9], Boxes);
        // Paying in crystals still raises the coin price by the same factor, here from 4,398,000
        // to about 5,167,650.
        Assert.Equal(4_398_000 * 1.175, game.BallRow(9)._shopBall!.BallPrice.ToDouble(), tolerance: 100);
    }

    [GameFact]
    public void Too_few_crystals_lead_to_the_crystal_shop_and_back_to_the_same_row()
    {
        var game = Enter(Customer.WithCrystals(5));
        // The position is kept rather than the button, so the later click hits ball 10 only if the
        // shop comes back scrolled to the same place.
        var button = game.BallRow(10)._buyButton.WorldBounds.Center;

        game.DoubleClick(button);
        game.BuyPack(1);
        game.LeaveCrystalShop();
        game.AwaitPopup<ShopPopup>();
        Assert.Empty(Boxes);

        game.Click(button);
        game.CloseShop();
        game.Wait(seconds: 1);
        // Starting with 5, the pack adds 30 and the ball costs 6, which leaves 29 after a single
        // purchase.
        Assert.Equal(5 + 30 - 6, Player.Crystal);
        Assert.Equal([10], Boxes);
        Assert.Null(Nav.Popup.ActivePopupView);
    }

    [GameFact]
    public void A_full_grid_says_so_and_takes_nothing()
    {
        var game = Enter(Saves.FullGrid.WithCrystals(10));
        var sales = ListenToSales();

        game.BuyBallInShop(1);
        game.BuyBallInShop(2);

        Assert.True(game.Has<NoParkingOverlayElement>());
        Assert.Empty(sales);
        // An unchanged price shows that the refused purchase was not counted either.
        Assert.Equal((10, 20_000, "100"), (Player.Crystal, Coins, game.BallRow(1)._ballPriceText.Value));
    }

    [GameFact]
    public void Before_the_second_purchase_of_a_game_the_list_stands_still_and_any_row_gives_the_first_ball_free()
    {
        var game = Enter(Customer.With(StatKeys.TutorialData, new TutorialData { BoughtBallCount = 1 }));
        var sales = ListenToSales();

        game.Scroll(game.Find<ScrollList>(), notches: -3);
        game.Wait(seconds: 0.5);
        game.BuyBallInShop(3);

        Assert.Equal(0, game.Find<ScrollList>().Offset);
        // Although row 3 was clicked, a ball of level 1 lands on the grid, with no coins taken and
        // no sale reported.
        Assert.Equal(1, game.Ball(0, 1).Model.Level);
        Assert.Equal(90_000, Coins);
        Assert.Empty(sales);
    }
}
