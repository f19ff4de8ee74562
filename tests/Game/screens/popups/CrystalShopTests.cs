/*
 * Buys crystal packs through a sandboxed store and checks what is paid, shown and reported when a
 * purchase succeeds, fails or is interrupted. A purchase runs in steps: OrderPack starts it,
 * PayAtStore or CancelAtStore answers for the store, and DismissPurchaseOutcome closes the overlay
 * with the outcome. BuyPack serves where the steps between do not matter. The last test starts
 * from a player short of crystals and follows the way back to the shop.
 */
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class CrystalShopTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void A_pack_pays_its_amount_when_the_success_is_dismissed_and_is_reported()
    {
        var game = Play.From(Saves.FullGrid);
        var earned = new List<(CrystalEarnSource, long)>();
        RewardsController.CrystalEarned += (source, amount) => earned.Add((source, amount));
        game.OpenCrystalShop();
        Assert.Equal(["30", "$0.99"], game.Texts(game.Find("Pack1")));
        Assert.Equal(["180", "%20", "EXTRA", "$4.99"], game.Texts(game.Find("Pack2")));

        game.OrderPack(2);
        Assert.True(game.Has<LoadingOverlay>());
        game.PayAtStore();
        // Time alone must not pay the pack: two seconds after the payment the balance is still
        // zero, because the crystals come with the dismissal.
        game.Wait(seconds: 2);
        Assert.Equal(0, Player.Crystal);

        game.DismissPurchaseOutcome();
        game.Wait(seconds: 2);
        Assert.Equal(180, Player.Crystal);
        Assert.Equal([(CrystalEarnSource.Purchase, 180)], earned);
        Assert.Null(Nav.Overlay.ActiveView);

        // Single throws if the event is missing or was sent twice.
        var started = game.Sandbox.Analytics.Events.Single(each => each.Name == "Payment Initialized").Parameters;
        Assert.Equal((StoreProductType.Consumable, "Organic"), (started["Type"], started["Source"]));
        var logged = Assert.Single(game.Sandbox.Social.Purchases);
        Assert.Equal((4.99f, "USD", "sferix_crystal2"), (logged.Amount, logged.CurrencyCode, logged.Parameters["Content ID"]));
        Assert.Equal(game.Sandbox.Store.Transactions[0].Id, logged.Parameters["Transaction Identifier"]);
    }

    [GameTheory]
    [InlineData(StorePurchaseFailure.UserCancelled)]
    [InlineData(StorePurchaseFailure.PaymentDeclined)]
    [InlineData(StorePurchaseFailure.PurchasingUnavailable)]
    public void A_failure_names_its_own_product_costs_nothing_and_leaves_the_shop_ready(StorePurchaseFailure reason)
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenCrystalShop();
        // A first purchase of another pack makes sure that the failure reports pack 3 and not the
        // product bought last.
        game.BuyPack(1);
        // Created after the first purchase, so the log holds the events of the failing one alone.
        var log = new PurchaseLog();

        game.OrderPack(3);
        // The store declines in all three cases, yet the log must give the reason under test:
        // cancelling or being offline comes before the refusal.
        game.Sandbox.Store.PurchaseFailure = StorePurchaseFailure.PaymentDeclined;
        game.Device.Online = reason != StorePurchaseFailure.PurchasingUnavailable;
        if (reason == StorePurchaseFailure.UserCancelled)
            game.CancelAtStore();
        else
            game.PayAtStore();

        Assert.True(game.Shows("Purchase failed"));
        Assert.Equal(["started sferix_crystal3", $"failed sferix_crystal3 {reason} asked"], log);
        game.DismissPurchaseOutcome();

        (game.Sandbox.Store.PurchaseFailure, game.Device.Online) = (null, true);
        game.BuyPack(1);
        // Two packs of 30 make 60 with two transactions, so the failed order in between left no
        // trace.
        Assert.Equal((60, 2), (Player.Crystal, game.Sandbox.Store.Transactions.Count));
    }

    [GameTheory]
    [InlineData("the shop has closed")]
    [InlineData("another overlay covers the success")]
    public void A_paid_pack_is_not_lost_when(string mishap)
    {
        var game = Play.From(Saves.FullGrid);
        game.OpenCrystalShop();
        game.OrderPack(1);
        // The shop closes before the payment arrives, while the other overlay opens after it, on
        // top of the success.
        if (mishap == "the shop has closed")
            Nav.Popup.Close();

        game.PayAtStore();
        if (mishap != "the shop has closed")
            Nav.Overlay.Open(new OverlayParams(ContentTypes.NoInternetOverlay));

        // The success button is not clicked in either case, and the 30 crystals must still arrive.
        Nav.Overlay.Close();
        game.Wait(seconds: 3);
        Assert.Equal(30, Player.Crystal);
    }

    [GameFact]
    public void A_row_pays_what_it_shows_also_when_its_product_and_amount_are_set_from_afar()
    {
        var game = Play.From(Saves.FullGrid, FirstPackIs(IapProductTypes.Crystal3, amount: 77));
        game.OpenCrystalShop();
        Assert.Equal(["77", "HOT", "$9.99"], game.Texts(game.Find("Pack1")));

        // The first row now sells Crystal3, so the amount set for Crystal1 must not reach it. Rows
        // 1 and 3 sell the same product and still pay 77 and 420, because the row decides the
        // amount.
        GameConfig.Instance.CrystalRewards[IapProductTypes.Crystal1].CrystalAmount = 5;
        game.BuyPack(1);
        game.BuyPack(3);
        Assert.Equal(77 + 420, Player.Crystal);
    }

    [GameTheory]
    [InlineData("unknown")]
    [InlineData(IapProductTypes.Group1Yearly)]
    public void A_pack_that_the_store_does_not_sell_has_no_price_and_cannot_be_bought(string productId)
    {
        var game = Play.From(Saves.FullGrid, FirstPackIs(productId, amount: 77));
        game.OpenCrystalShop();
        // The amount and the label stay; the price is the one text missing.
        Assert.Equal(["77", "HOT"], game.Texts(game.Find("Pack1")));
        Assert.False(Assert.IsType<Button>(game.Find("Pack1/Buy"), exactMatch: false).Interactable);
    }

    [GameTheory]
    [InlineData("nothing", "Crystals")]
    [InlineData("offline", "No internet")]
    [InlineData("billing off", "Please enable billing")]
    [InlineData("late failure", "The store is not available")]
    [InlineData("silence", null)]
    public void A_player_short_of_crystals_comes_back_to_the_seller_whatever_goes_wrong(string trouble, string? message)
    {
        // The late failure comes after 3 seconds, when the player is already waiting. The silent
        // store would take 60 seconds, longer than the test waits.
        var game = Play.From(Saves.FullGrid, new()
        {
            Online = trouble != "offline",
            Prepare = sandbox => (sandbox.Store.StartFailure, sandbox.Store.Delay) = trouble switch
            {
                "billing off" => (StoreInitFailure.PurchasingUnavailable, 0),
                "late failure" => (StoreInitFailure.AppNotKnown, 3),
                _ => ((StoreInitFailure?)null, trouble == "silence" ? 60 : 0),
            },
        });
        game.OpenShop();
        // The player cannot pay even one crystal, so TryPay returns false and leads to the crystal
        // shop. The open shop's parameters are passed along so that the player can come back to
        // it.
        Assert.False(CrystalPayment.TryPay(price: 1, returnTo: (PopupParams)Nav.Popup.ActiveParams!));
        // Four seconds cover the failure that comes after 3. With a silent store the game itself
        // must have given up within 11.
        game.Wait(message is null ? 11 : 4);

        Assert.True(message is null || game.Shows(message));
        // Each message has its own way out. After silence there is nothing to dismiss.
        if (trouble == "nothing")
            game.LeaveCrystalShop();
        else if (trouble == "offline")
            game.Click("NoInternetOverlay/OK");
        else if (message is not null)
            game.Dismiss<GeneralInformationPopup>();

        game.CloseShop();
        Assert.Null(Nav.Popup.ActiveView ?? Nav.Overlay.ActiveView);
    }
}
