/*
 * The scenarios reach the store in three ways: through the crystal shop, through the subscription
 * page, and through a simulated deeplink on a first launch. Remote settings choose the landing
 * page and the packs, and the platform is switched for the iPhone pictures. No order is completed.
 */
using System.Text.Json.Nodes;

namespace Sferix.Playtest;

/// <summary>The crystal shop, the pages that sell VIP and the sandbox's store.</summary>
internal static class StoreShots
{
    /// <summary>
    /// Shared by both Club scenarios. The iPhone one copies it with another platform, but the copy
    /// refers to the same RemoteSettings, so neither may alter them.
    /// </summary>
    private static readonly PlayOptions SecondPage = new() { RemoteSettings = new() { ["activeLanding"] = LandingNames.Second } };

    [Shot]
    public static void Crystals()
    {
        var game = Play.From(Saves.MidGame);
        game.OpenCrystalShop();
        game.Wait(seconds: 1);
    }

    [Shot]
    public static void CrystalsAtTheirLongest()
    {
        // One pack has the largest reward an int can hold, to stretch the layout; the other has a
        // product id that is not among the known types.
        var packs = new JsonArray(
            Pack(IapProductTypes.Crystal6, int.MaxValue, bonus: 1000, hot: true), Pack("unknown", 50, bonus: 0, hot: true));
        var game = Play.From(Saves.MidGame, new() { RemoteSettings = new() { ["crystalRewards"] = packs } });
        game.OpenCrystalShop();

        static JsonObject Pack(string id, int amount, int bonus, bool hot) =>
            new() { ["productId"] = id, ["reward"] = amount, ["bonus"] = bonus, ["noAds"] = false, ["hot"] = hot };
    }

    [Shot]
    public static void Dialog()
    {
        // The order is left unanswered, so the store's dialog is still open when the picture is
        // taken.
        var game = Play.From(Saves.MidGame);
        game.OpenCrystalShop();
        game.OrderPack(6);
        game.Wait(seconds: 0.5);
    }

    [Shot]
    public static void Unavailable()
    {
        // The store is set to fail at its start, so tapping the VIP button leads to an information
        // popup instead of a sales page.
        var game = Play.From(
            Saves.MidGame, new() { Prepare = sandbox => sandbox.Store.StartFailure = StoreInitFailure.PurchasingUnavailable });
        game.Click(game.Find<VIPButtonElement>());
        game.AwaitPopup<GeneralInformationPopup>();
    }

    [Shot]
    public static void Perks() => ShowVip(new());

    [Shot]
    public static void PerksOnIPhone() => ShowVip(new() { Platform = PlatformKind.IPhone });

    [Shot]
    public static void PerksByDeeplink() => ShowDeeplink(LandingNames.First);

    [Shot]
    public static void Club() => ShowVip(SecondPage);

    [Shot]
    public static void ClubOnIPhone() => ShowVip(SecondPage with { Platform = PlatformKind.IPhone });

    [Shot]
    public static void ClubByDeeplink() => ShowDeeplink(LandingNames.Second);

    private static void ShowVip(PlayOptions options)
    {
        var game = Play.From(Saves.MidGame, options);
        game.OpenSubscription();
        game.Wait(seconds: 1);
    }

    private static void ShowDeeplink(string page)
    {
        // Nothing is tapped here: the popup has to come up by itself. Both landing settings name
        // the same page, so the picture shows it whichever of them the game reads.
        var game = Play.FirstLaunch(new()
        {
            Settings = new() { SimulateDeeplink = true },
            RemoteSettings = new() { ["deepActiveLanding"] = page, ["activeLanding"] = page, ["deepShowBenefits"] = false },
        });
        game.AwaitPopup<SubscriptionAsyncPopup>();
        game.Wait(seconds: 1);
    }
}
