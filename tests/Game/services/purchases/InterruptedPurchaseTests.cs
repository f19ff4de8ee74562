/*
 * Cuts a purchase off at a chosen moment, by a crash or a file that cannot be used, and checks
 * after a restart that the player got what was paid for, once. PayUntil walks the purchase forward
 * and stops at the named step; the test then restarts the game on the same save folder. The rule
 * behind it is that a transaction stays unconfirmed at the store until the goods are safely saved,
 * so that it can be delivered again.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public class InterruptedPurchaseTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameTheory]
    [InlineData("in the dialog", 0)]
    [InlineData("charged", 180)]
    [InlineData("delivered", 180)]
    [InlineData("confirmed", 180)]
    [InlineData("in flight", 180)]
    [InlineData("landed", 180)]
    public void A_pack_that_is_cut_off_pays_once_or_was_not_charged(string step, long crystals)
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenCrystalShop();
        game.OrderPack(2);
        PayUntil(game, step);

        game.Restart(crash: true, again: second =>
        {
            // Gives a repeated delivery time to arrive before the crystals are counted.
            second.Wait(seconds: 2);
            Assert.Equal(crystals, Player.Crystal);
            Assert.Null(Nav.Overlay.ActiveView);
            Assert.Equal(crystals > 0 ? [true] : [], second.Sandbox.Store.Transactions.Select(each => each.IsConfirmed));
            // A second restart shows that the payment is not made again: 180 must not become 360.
            second.Restart(third =>
            {
                third.Wait(seconds: 2);
                Assert.Equal(crystals, Player.Crystal);
            });
        });
    }

    /// <summary>
    /// After eight days away the charged subscription has run out before it was ever delivered. It
    /// gives nothing, but its transaction must still be confirmed.
    /// </summary>
    [GameTheory]
    [InlineData("in the dialog", 0, false)]
    [InlineData("charged", 0, true)]
    [InlineData("delivered", 0, true)]
    [InlineData("confirmed", 0, true)]
    [InlineData("charged", 8, false)]
    public void A_subscription_that_is_cut_off_counts_once_for_what_is_left_of_it(string step, int daysAway, bool isVip)
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenSubscription();
        game.OrderVip();
        PayUntil(game, step);

        game.Restart(crash: true, away: TimeSpan.FromDays(daysAway), again: second =>
        {
            Assert.Equal(isVip, ZolPlayerData.IsVip);
            second.Wait(seconds: 2);
            // VIP adds two cells and two slots to the four and two of this save. Anything above 6
            // and 4 would mean that it was counted twice.
            Assert.Equal(isVip ? (6, 4) : (4, 2), (second.All<IdleAreaCellElement>().Count, Player.JumpingCellCount));
            Assert.Equal(isVip ? 10 : 0, Player.Crystal);
            Assert.All(second.Sandbox.Store.Transactions, each => Assert.True(each.IsConfirmed));
        });
    }

    [GameFact]
    public void A_pack_stays_open_at_the_store_while_the_save_cannot_be_written()
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenCrystalShop();
        game.OrderPack(2);
        // Writes what is pending first, so that only the payment meets the obstacle. A directory
        // under the name of the temporary file then makes the save fail.
        Preferences.Flush();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Folders.Save, "preferences.tmp"));
        game.PayAtStore();
        Assert.False(Assert.Single(game.Sandbox.Store.Transactions).IsConfirmed);

        // Closing comes before the obstacle is removed, so the first run gets no chance to save
        // the pack late. The 180 crystals must come from a new delivery.
        Preferences.Close();
        obstacle.Delete();
        game.Restart(crash: true, again: static second =>
        {
            second.Wait(seconds: 2);
            Assert.Equal(180, Player.Crystal);
        });
    }

    [GameFact]
    public void A_late_delivery_brings_the_amount_that_the_row_showed_and_is_not_reported_as_a_purchase()
    {
        var game = Play.From(Saves.FullGrid, Shopping.FirstPackIs(IapProductTypes.Crystal3, amount: 77));
        game.OpenCrystalShop();
        game.OrderPack(1);
        PayUntil(game, "charged");

        // The restart drops the remote settings that made the first row 77 crystals, so the amount
        // has to have been kept with the order.
        game.Restart(crash: true, change: static options => options with { RemoteSettings = [] }, again: static second =>
        {
            second.Wait(seconds: 2);
            Assert.Equal(77, Player.Crystal);
            Assert.Empty(second.Sandbox.Social.Purchases);
        });
    }

    [GameFact]
    [DamagesTheSave]
    public void A_damaged_ledger_is_kept_aside_and_the_store_sells_on()
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenCrystalShop();
        game.BuyPack(1);
        // JSON that breaks off in the middle cannot be parsed. The crystals of the first pack live
        // in the save, not in this ledger, so a second pack makes 30 + 30 = 60.
        File.WriteAllText(Path.Combine(game.Folders.Save, "sandbox-store.json"), "[{\"Id\":");

        game.Restart(static second =>
        {
            second.OpenCrystalShop();
            second.BuyPack(1);
            Assert.Equal(60, Player.Crystal);
            Assert.Single(Directory.GetFiles(second.Folders.Save, "sandbox-store.damaged-*"));
        });
    }

    [GameFact]
    public void A_store_that_cannot_reach_its_ledger_says_so_and_leaves_the_player_free()
    {
        var game = Play.From(Saves.FullGrid);
        // The open handle shares nothing and is held until the test ends, so the restarted game
        // cannot open the ledger at all.
        using var held = File.Open(
            Path.Combine(game.Folders.Save, "sandbox-store.json"), FileMode.Create, FileAccess.Write, FileShare.None);

        game.Restart(static second =>
        {
            second.Click(second.Find<CrystalResourceElement>()._button);
            second.Dismiss<GeneralInformationPopup>();
            Assert.True(second.CanReach(second.Find("ShopButton")));
        });
    }

    /// <summary>
    /// Steps are passed in a fixed order: in the dialog, charged, delivered, confirmed, in flight,
    /// landed. The asserts on the way prove that the game really is between two steps when it
    /// stops.
    /// </summary>
    private static void PayUntil(Play game, string step)
    {
        if (step == "in the dialog")
            return;

        game.Click($"{nameof(StoreDialog)}/Buy");
        Assert.False(Assert.Single(game.Sandbox.Store.Transactions).IsConfirmed);
        if (step == "charged")
            return;

        game.WaitUntil(() => !IapController.Instance.IsPurchasing);
        Assert.False(game.Sandbox.Store.Transactions[0].IsConfirmed);
        if (step == "delivered")
            return;

        game.WaitUntil(() => game.Sandbox.Store.Transactions[0].IsConfirmed);
        if (step == "confirmed")
            return;

        game.Wait(seconds: 0.5);
        game.DismissPurchaseOutcome();
        // The crystals fly to the counter after the outcome is closed: at 0.3 seconds the player's
        // count is still 0, though the store has its confirmation, and after 2 seconds they have
        // arrived.
        game.Wait(step == "in flight" ? 0.3 : 2);
        Assert.Equal(step == "landed", Player.Crystal > 0);
    }
}
