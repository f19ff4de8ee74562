/*
 * Tests the upgrade rows of the shop, where canvases raise earnings and discounts lower ball
 * prices, each kind bought level by level. The first test reads the whole list, while the others
 * buy an upgrade and follow its effect into bounces, prices and a restart.
 */
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class UpgradeRowTests
{
    [GameFact]
    public void A_few_rows_show_all_twenty_upgrades_in_turn_and_only_the_next_of_each_kind_is_for_sale()
    {
        // Ten coins short of the 500,000 for the next canvas, so its row is for sale but cannot be
        // paid.
        var game = Play.From(Customer.With(StatKeys.EarningLevel, 1).With(StatKeys.DiscountLevel, 3).WithCoins(499_990));
        game.OpenUpgrades();
        Assert.Equal(
            ["Canvas (Lvl 1)", "Discount (Lvl 1)", "Canvas (Lvl 2)", "Discount (Lvl 2)", "Canvas (Lvl 3)"],
            game.All<ShopOtherElement>().Select(row => row._otherTitleText.Value));
        var (rows, words) = (new HashSet<ShopOtherElement>(), new List<string>());

        foreach (var index in Enumerable.Range(0, 20))
        {
            // Kinds alternate down the list: index 5 gives 5 % 2 = 1, a discount, and 5 / 2 + 1 =
            // 3, its level.
            var row = game.UpgradeRow((UpgradeTypes)(index % 2), level: index / 2 + 1);
            rows.Add(row);
            words.Add(game.Words(row));
        }

        Assert.InRange(rows.Count, 5, 7);
        Assert.Equal("Canvas (Lvl 2)|Jumping earnings increase 10%|500,000", words[2]);
        Assert.Equal("25%|Discount (Lvl 3)|All balls 25% off|Owned", words[5]);
        // The last part of each row is its price or state. Only indexes 2 and 7, canvas 2 and
        // discount 4, carry a price; the levels below are owned and those above locked.
        Assert.Equal(
            ["Owned", "Owned", "500,000", "Owned", "Locked", "Owned", "Locked", "850b", .. Enumerable.Repeat("Locked", 12)],
            words.Select(row => row.Split('|')[^1]));

        var next = game.UpgradeRow(UpgradeTypes.Canvas, 2)._buyButton;
        game.Click(next);
        Assert.Equal((1, false), (Player.EarningLevel, next.Interactable));
        Player.Coin = 500_000;
        Assert.True(next.Interactable);
    }

    [GameFact]
    public void A_canvas_is_paid_once_dresses_the_trampoline_and_makes_bounces_pay_more()
    {
        var game = Play.From(Customer.WithBall(8, 0, 0));
        var plainCloth = InGamePanel.Instance._tiltImage.Sprite;
        game.OpenUpgrades();
        game.Scroll(game.Find<ScrollList>(), notches: -3);
        game.Wait(seconds: 0.5);
        Assert.Equal(0, game.Find<ScrollList>().Offset);

        game.DoubleClick(game.UpgradeRow(UpgradeTypes.Canvas, 1)._buyButton);

        Assert.Equal("All earnings 5% more|Continue|Canvas(Lvl 1)", game.Words(game.AwaitPopup<UpgradeSuccessPopup>()));
        // The canvas costs 10,000, so a second payment from the double click would leave less than
        // 80,000.
        Assert.Equal((1, 80_000), (Player.EarningLevel, Coins));
        Assert.NotEqual(plainCloth, InGamePanel.Instance._tiltImage.Sprite);

        game.Dismiss<UpgradeSuccessPopup>();
        game.AwaitPopup<ShopPopup>();
        Assert.True(game.UpgradeRow(UpgradeTypes.Canvas, 1).OwnedLook.IsActive);
        Assert.True(game.UpgradeRow(UpgradeTypes.Canvas, 10).LockedLook.IsActive);
        game.CloseShop();

        game.SetJumping(game.Cell(0, 0));
        game.WaitUntil(() => Coins > 80_000, within: 10);
        var richerBounce = Coins - 80_000;
        // Taking the canvas away makes the next bounce pay the plain amount. If the first paid 105
        // and this one 100, the ratio is 1.05. Each wait has to end after a single bounce for that
        // to hold.
        Player.EarningLevel = 0;
        game.WaitUntil(() => Coins > 80_000 + richerBounce, within: 10);
        Assert.Equal(1.05, richerBounce / (Coins - 80_000 - richerBounce), tolerance: 0.005);
    }

    [GameFact]
    public void A_discount_lowers_the_prices_at_once_and_from_the_first_frame_after_a_restart()
    {
        var game = Enter(Customer);
        game.Click("UpgradesTab");
        game.Wait(seconds: 0.3);

        game.BuyUpgrade(UpgradeTypes.Discount, level: 1);

        Assert.Equal("5% off|All balls 5% off|Continue|Discount(Lvl 1)", game.Words(game.Find<UpgradeSuccessPopup>()));
        Assert.Equal("4,559", game.BuyButtonPrice());
        game.Dismiss<UpgradeSuccessPopup>();
        game.AwaitPopup<ShopPopup>();
        game.Click("BallsTab");
        game.BuyBallInShop(2);
        // The discount costs 80,000 and ball 2 then sells at its reduced price of 1,424, which
        // leaves 8,576.
        Assert.Equal(90_000 - 80_000 - 1_424, Coins);

        game.Restart(
            static again =>
            {
                // With no lead-in, the price is read as soon as the bottom bar exists, so a
                // discount applied later would be caught.
                again.WaitUntil(again.Has<BottomBarElement>, within: 1);
                Assert.Equal("4,559", again.BuyButtonPrice());
            },
            change: options => options with { LeadIn = 0 });
    }
}
