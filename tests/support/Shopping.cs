using System.Text.Json.Nodes;

namespace Sferix.Tests;

/// <summary>What the shop's tests begin with and look at.</summary>
internal static class Shopping
{
    /// <summary>
    /// Nothing jumps, so the balance stands still. Balls 1 to 8 cost coins, 9 and 10 crystals; no free upgrade is due for a day,
    /// as after one drawn under settings, kept from the last run, that leave a day between free upgrades.
    /// </summary>
    public static Save Customer => Saves.Roomy
        .WithCoins(90_000)
        .WithCrystals(10)
        .With(StatKeys.FreeBallUpgradeFinishTime, ManualClock.DefaultStart.AddDays(1))
        .WithStoredSettings(new() { ["freeUpgradeInterval"] = 86_400 });

    public static PlayerData Player => PlayerData.Instance;

    public static double Coins => Math.Round(Player.Coin.ToDouble());

    /// <summary>The levels of the bought balls that lie on the grid, in their boxes.</summary>
    public static IEnumerable<int> Boxes =>
        Player.Balls.Where(content => content.Type == BallModel.SpecialRewardType).Select(box => box.Level).Order();

    public static Play Enter(Save save, PlayOptions? options = null)
    {
        var game = Play.From(save, options);
        game.WaitForVideo();
        game.OpenShop();
        return game;
    }

    /// <summary>What the shop's rows announce from now on.</summary>
    public static List<string> ListenToSales()
    {
        var sales = new List<string>();
        ShopBallElement.BallPurchased += sale => sales.Add($"{sale.BallLevel} for {sale.Currency} at {sale.Location}");
        ShopBallElement.BallPurchaseCancelled += sale => sales.Add($"no {sale.BallLevel} for {sale.Currency}");
        ShopBallElement.CrystalSpend += (source, amount) => sales.Add($"{amount} crystals on {source}");
        return sales;
    }

    public static string Words(this Play game, Behaviour screen) => string.Join('|', game.Texts(screen.SceneObject));

    public static string BuyButtonPrice(this Play game) => game.Find<BottomBarElement>().CoinAmountText.Value;

    /// <summary>The crystal shop's first pack, in place of the sandbox's.</summary>
    public static PlayOptions FirstPackIs(string productId, int amount)
    {
        var pack = new JsonObject
        {
            ["productId"] = productId,
            ["reward"] = amount,
            ["bonus"] = 0,
            ["noAds"] = false,
            ["hot"] = true,
        };
        return new() { RemoteSettings = new() { ["crystalRewards"] = new JsonArray(pack) } };
    }
}
