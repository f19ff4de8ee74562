/*
 * Covers the store controller at its edges: refused orders, odd deliveries, a store that fails or
 * starts late, and restoring. Some tests hand a product straight to ProcessPurchase, others go
 * through the shop pages and the simulated store. A PurchaseLog turns what the controller
 * announces into lines of text that end in "asked" or "unasked", according to whether the player
 * ordered it. The log hears only what happens after it is created, so its place in a test decides
 * what it is expected to hold.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public class IapControllerTests
{
    private static IapController Store => IapController.Instance;

    [GameFact]
    public void A_refusal_does_not_make_the_next_delivery_the_players_own()
    {
        var game = Play.From(Saves.FullGrid);
        var log = new PurchaseLog();
        var product = IapController.GetStoreProduct("SFERIX_CRYSTAL1");
        Assert.NotNull(product);
        // The order leaves nothing in the log, not even "started", so the delivery below must
        // count as unasked. It still pays the 30 crystals, but shows no overlay.
        Store.BuyItem("SFERIX_CRYSTAL1");

        Assert.Equal(StoreDeliveryAnswer.Complete, Store.ProcessPurchase(product with { Receipt = "paid", TransactionId = "1" }));
        game.Wait(seconds: 2);

        Assert.Equal(["bought sferix_crystal1 unasked"], log);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.Equal(30, PlayerData.Instance.Crystal);
    }

    [GameFact]
    public void A_delivery_without_a_receipt_or_of_an_unknown_product_is_closed_unpaid()
    {
        var game = Play.From(Saves.FullGrid);
        var log = new PurchaseLog();
        var pack = Store.StoreProducts.Single(product => product.Definition.Id == IapProductTypes.Crystal1);
        // This one has a receipt but an id that the shop does not know, while the pack is known
        // but has no receipt. Both are answered with Complete, which closes them, yet only the
        // known product is logged as failed.
        var deleted = pack with { Definition = new("deleted", StoreProductType.Consumable), Receipt = "paid" };

        Assert.All([pack, deleted], product => Assert.Equal(StoreDeliveryAnswer.Complete, Store.ProcessPurchase(product)));
        game.Wait(seconds: 2);

        Assert.Equal(["failed sferix_crystal1 ProductUnavailable unasked"], log);
        Assert.Equal(0, PlayerData.Instance.Crystal);
    }

    [GameFact]
    public void Buying_from_a_store_that_did_not_start_fails_before_the_players_eyes()
    {
        // The failure is set before the game starts, so the controller never gets a working store.
        var game = Play.From(Saves.FullGrid, new() { Prepare = each => each.Store.StartFailure = StoreInitFailure.AppNotKnown });
        var log = new PurchaseLog();
        Store.BuyItem(IapProductTypes.Crystal2);

        Assert.Equal(["failed sferix_crystal2 PurchasingUnavailable asked"], log);
        Assert.True(game.Has<PurchaseFailedOverlay>());
    }

    [GameFact]
    public void The_store_starts_when_the_connection_comes_and_takes_one_order_at_a_time()
    {
        var game = Play.From(Saves.FullGrid, new() { Online = false });
        var log = new PurchaseLog();
        Assert.False(Store.IsInitialized);

        // Both the store and the game master must be up before the shop is opened. The double
        // click then has to give one dialog and one "started" line.
        game.Device.Online = true;
        game.WaitUntil(() => Store.IsInitialized && ZolGm.IsInitialized, within: 10);
        game.OpenCrystalShop();
        game.DoubleClick(game.Find("Pack1/Buy"));
        game.Wait(seconds: 1);

        Assert.Single(game.All<StoreDialog>());
        Assert.Equal(["started sferix_crystal1"], log);
    }

    [GameFact]
    public void An_iPhone_restores_a_subscription_that_the_save_has_lost_and_no_pack()
    {
        var game = Play.From(Saves.FullGrid, new() { Platform = PlatformKind.IPhone });
        game.OpenCrystalShop();
        game.BuyPack(1);
        game.LeaveCrystalShop();
        game.OpenSubscription();
        game.BuyVip("Yearly");
        var end = ZolPlayerData.VipEnd;
        // Drops VIP from the player's data while the store still holds the purchase, which is what
        // Restore has to find.
        PlayerData.Instance.SetVipState(false);
        game.Wait(seconds: 1);

        // Created after both purchases, so the lines below come from the restore alone; the pack
        // is missing from them because it was used up.
        var log = new PurchaseLog();
        game.OpenSubscription();
        game.Click("Restore");
        game.Wait(seconds: 1);

        Assert.Equal(["subscribed Yearly VIP unasked", "bought sferix_group1_yearly unasked"], log);
        Assert.Equal((true, end), (ZolPlayerData.IsVip, ZolPlayerData.VipEnd));
        Assert.Null(Nav.Popup.ActiveView ?? Nav.Overlay.ActiveView);
        // The one event belongs to the purchase itself; the restore must not add a second.
        Assert.Single(game.Sandbox.Analytics.Events, each => each.Name == "Subscription Started");
    }

    [GameFact]
    public void A_restore_that_finds_only_a_lapsed_subscription_announces_nothing_and_leaves_the_page_open()
    {
        var game = Play.From(Saves.EmptyGrid, new() { Platform = PlatformKind.IPhone });
        game.OpenSubscription();
        game.BuyVip();
        // Eight days outlast the term that was bought, so the store knows the subscription but it
        // no longer counts.
        game.Restart(away: TimeSpan.FromDays(8), again: static later =>
        {
            var log = new PurchaseLog();
            later.OpenSubscription();
            later.Click("Restore");
            later.Wait(seconds: 2);

            Assert.Empty(log);
            Assert.Equal((false, true), (ZolPlayerData.IsVip, later.Find<SubscriptionAsyncPopup>().IsOpen));
            Assert.Null(Nav.Overlay.ActiveView);
            Assert.All(later.Sandbox.Store.Transactions, transaction => Assert.True(transaction.IsConfirmed));
        });
    }

    [GameFact]
    public void Android_cannot_restore()
    {
        Play.From(Saves.FullGrid);
        var log = new PurchaseLog();
        Store.RestorePurchases();
        // The failure names no product, hence the two spaces in a row.
        Assert.Equal(["failed  ExistingPurchasePending unasked"], log);
    }
}
