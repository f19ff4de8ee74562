/*
 * Checks the game's tables and settings: the built-in price lists, and how values sent from
 * outside are taken in or turned down. Most tests launch a game, with remote settings as JSON
 * where they need them, and then read the shared GameConfig.Instance. The launch has to come
 * first, since the settings are handed over with it. One test also clicks through the popups, to
 * see that a worthless offer takes no crystals.
 */
using System.Text.Json.Nodes;

namespace Sferix.Tests;

public class GameConfigTests
{
    private static GameConfig Config => GameConfig.Instance;

    [GameFact]
    public void Everything_on_sale_has_its_row_its_picture_and_a_price_above_the_one_before()
    {
        Play.FirstLaunch();
        var root = GameController.Instance;
        Assert.Equal(50, root.BallCollection.Balls.Select(ball => ball.BallImage).Distinct().Count());
        Assert.Equal((50, 50, 51), (Config.BallCrystalPrice.Count, Config.ShopBallUnlocks.Count, Config.FreeBallLevels.Count));
        Assert.Equal((61, 60), (Config.LevelRequiredExperiences.Count, Config.LevelUpRewards.Count));
        AssertRising(root.BallCollection.Balls.Select(ball => ball.BallPrice));
        AssertRising(Config.BallLevelModels.Select(row => row.ProfitPerSecond));
        AssertRising(root.CanvasCollection.List.Select(item => item.OtherPrice));
        AssertRising(root.DiscountCollection.List.Select(item => item.OtherPrice));
        Assert.Equal((1000, 85), (root.CanvasCollection.ValueAt(10), root.DiscountCollection.ValueAt(10)));

        // Pairs each amount with the next one, so equal neighbours fail too. A list of one or none
        // has no pair and passes, which is why the counts are checked separately.
        static void AssertRising(IEnumerable<ScientificFloat> amounts) =>
            Assert.All(amounts.Zip(amounts.Skip(1)), pair => Assert.True(pair.First < pair.Second));
    }

    [GameFact]
    public void A_bad_crystal_pack_from_the_server_is_logged_and_the_others_apply()
    {
        // Only the third entry is sound. The others lack "hot", are null, have text for a number,
        // exceed an int or are negative.
        Launch("""
            {"crystalRewards": [
              {"productId": "a", "reward": 1, "bonus": 2, "noAds": true},
              null,
              {"productId": "c", "reward": 200, "bonus": 25, "noAds": true, "hot": false},
              {"productId": "d", "reward": 1, "bonus": "much", "noAds": true, "hot": true},
              {"productId": "e", "reward": 99999999999, "bonus": 2, "noAds": true, "hot": true},
              {"productId": "f", "reward": -5, "bonus": 2, "noAds": true, "hot": true}]}
            """);
        // A pack applies by its place in the list: "c" takes the third place, and the places of
        // the bad packs keep their built-in values.
        Assert.Equal(
            ["sferix_crystal1 30 0", "sferix_crystal2 180 20", "c 200 25", "sferix_crystal4 960 60", "sferix_crystal5 2550 70"],
            GameController.Instance.CrystalShopItemData[..5].Select(it => $"{it.ProductId} {it.CrystalAmount} {it.BonusAmount}"));
        // The pack keeps its built-in key although its product is now "c". The bad packs also say
        // noAds, so one that was applied in part would show up here.
        Assert.Equal(["sferix_crystal3"], Config.CrystalRewards.Where(pack => pack.Value.NoAds).Select(pack => pack.Key));
        Assert.Equal(5, EngineLog.At(LogLevel.Error).Count(line => line.Contains("crystal pack")));
    }

    [GameFact]
    public void A_remote_divisor_that_is_not_finite_and_positive_counts_as_its_default()
    {
        // 1e39 is beyond the largest float, about 3.4e38, and so not finite as one. The price of 0
        // is no divisor and stays 0.
        Launch("""
            {"ballSpeedModifier": 1e39, "vipBallSpeedMultiplier": "NaN", "speedUpModifier": 0, "earningModifier": -5,
             "speedUpCrystalPrice": 0}
            """);
        Assert.Equal((0.5f, 1.5f), (Config.BallSpeedModifier.Value, Config.VipBallSpeedMutiplier.Value));
        Assert.Equal((2, 5), (Config.SpeedUpModifier.Value, Config.EarningModifier.Value));
        Assert.Equal(0, Config.SpeedUpWithCrystalPrice.Value);
    }

    [GameFact]
    public void Remote_durations_and_box_counts_hold_as_sent_and_what_would_give_nothing_is_not_sold()
    {
        var settings = JsonNode.Parse("""{"speedUpDuration": 0, "earningDuration": "soon", "goldenBoxCount": -2}""");
        var game = Play.From(Saves.Roomy.WithCrystals(9), new() { RemoteSettings = Assert.IsType<JsonObject>(settings) });
        // Text in place of a duration counts as 0, and the negative count is not raised to 0.
        Assert.Equal((0, 0, -2), (Config.SpeedUpDuration.Value, Config.EarningDuration.Value, Config.GoldenBoxCount.Value));

        var speedUp = game.OpenSpeedUp();
        game.Click(game.Choice<SpeedUpPopup>("Crystals"));
        // A fill of NaN would fail here as well, as it equals no number but itself.
        Assert.Equal((0f, true), (speedUp._fillBarImage.FillAmount, game.Shows("Add 0 Seconds")));
        game.Dismiss<SpeedUpPopup>();
        foreach (var offer in (OfferTypes[])[OfferTypes.Balls, OfferTypes.EarningMultiplier])
        {
            Nav.Popup.Register(new RandomOfferPopupParams(offer));
            game.Click(game.Choice<RandomOfferPopup>("Crystals"));
            game.Dismiss<RandomOfferPopup>();
        }

        var player = PlayerData.Instance;
        // All three crystal choices were clicked, yet the 9 crystals are still there and no
        // multiplier has risen.
        Assert.Equal((9L, 1, 1f), (player.Crystal, player.BallSpeedMultiplier, player.EarningMultiplier));
        Assert.DoesNotContain("G", game.Board);
    }

    [GameTheory]
    [InlineData("Android", "/store/apps/details?id=42")]
    [InlineData("IPhone", "/app/id42")]
    public void The_servers_settings_replace_only_what_they_state(string platform, string storePage)
    {
        Play.FirstLaunch(new() { Platform = Enum.Parse<PlatformKind>(platform), Online = false });
        // Only "new111" and "42" state something. The nulls, the empty text and the 0 must not
        // wipe out the other tokens or the minimum version.
        Config.OnZolGmInitialized([], new(null, "new111", "", null, 0, "42"));
        var tokens = Config.AdjustEventDictionary;
        Assert.Equal(
            ("new111", "pay000", "rate00"),
            (tokens["FirstSession"], tokens["Payment Initialized"], tokens["RateUsGift"]));
        Assert.Equal($"https://sandbox.invalid{storePage}", Config.StoreUrl);
        Assert.Equal(0.1f, Config.RemoteGameSettings.MinClientVersion);
    }

    /// <summary>
    /// The type check stops a test whose JSON is not an object, before any game starts.
    /// </summary>
    private static void Launch(string remoteSettings) =>
        Play.FirstLaunch(new() { RemoteSettings = Assert.IsType<JsonObject>(JsonNode.Parse(remoteSettings)) });
}
