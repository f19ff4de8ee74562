/*
 * Scenarios combine a save with one of the helpers, which launch the game, wait for the video and
 * then open a tab or popup. Shopper and Tycoon are the two recurring saves, and single stats are
 * laid over them where a scenario needs another state. The final wait or row decides what the
 * picture shows.
 */
namespace Sferix.Playtest;

/// <summary>The shop's two tabs, and the popups that a purchase leads to.</summary>
internal static class ShopShots
{
    /// <summary>
    /// The free purchase fell due a day before the clock's default start, so it is available from
    /// the launch.
    /// </summary>
    private static Save Shopper => Saves.MidGame.With(StatKeys.NextFreePurchaseAvailable, ManualClock.DefaultStart.AddDays(-1));

    private static Save Tycoon => Saves.LateGame.With(StatKeys.DiscountLevel, 10).WithCoins(new(1f, 22)).WithCrystals(99_999);

    [Shot]
    public static void FreeBadge() => Launch(Shopper).Wait(seconds: 1);

    [Shot]
    public static void Balls() => ShowBall(Shopper, level: 7);

    [Shot]
    public static void FreeBall() => ShowBall(Shopper.With(StatKeys.DiscountLevel, 1), level: 4);

    [Shot]
    public static void BallBought()
    {
        var game = Launch(Shopper);
        game.OpenShop();
        game.BuyBallInShop(5);
        game.Wait(seconds: 0.2);
    }

    [Shot]
    public static void SecretBalls() => ShowBall(Shopper, level: 10);

    [Shot]
    public static void BestBalls() => ShowBall(Tycoon, level: 50);

    [Shot]
    public static void LongestPrices() => ShowBall(Tycoon, level: 42);

    [Shot]
    public static void Upgrades() => Launch(Shopper.With(StatKeys.EarningLevel, 1)).OpenUpgrades();

    [Shot]
    public static void BestUpgrades()
    {
        var game = Launch(Saves.LateGame.With(StatKeys.EarningLevel, 9).With(StatKeys.DiscountLevel, 8).WithCoins(new(2f, 20)));
        game.OpenUpgrades();
        game.UpgradeRow(UpgradeTypes.Discount, 10);
    }

    [Shot]
    public static void CanvasBought() => Buy(UpgradeTypes.Canvas);

    [Shot]
    public static void DiscountBought() => Buy(UpgradeTypes.Discount);

    [Shot]
    public static void FreeUpgrade() => Offer();

    [Shot]
    public static void FreeUpgradeTaken() => TakeOffer(seconds: 0.75);

    [Shot]
    public static void Congratulations() => TakeOffer(seconds: 2.6);

    /// <summary>
    /// Buys from a full grid, so the ball has no cell to go to and the picture shows the game's
    /// answer.
    /// </summary>
    [Shot]
    public static void NoRoom()
    {
        var game = Launch(Saves.FullGrid);
        game.OpenShop();
        game.BuyBallInShop(1);
        game.Wait(seconds: 0.5);
    }

    /// <summary>
    /// Waits for the video so that anything offered for watching one looks the same in each run.
    /// </summary>
    private static Play Launch(Save save)
    {
        var game = Play.From(save);
        game.WaitForVideo();
        return game;
    }

    /// <summary>
    /// BallRow comes last, so the picture shows the list as that call leaves it, at the wanted
    /// level.
    /// </summary>
    private static void ShowBall(Save save, int level)
    {
        var game = Launch(save);
        game.OpenShop();
        game.BallRow(level);
    }

    private static void Buy(UpgradeTypes type)
    {
        var game = Launch(Shopper);
        game.OpenUpgrades();
        game.BuyUpgrade(type, level: 1);
        game.Wait(seconds: 0.3);
    }

    /// <summary>
    /// Registers the free upgrade popup directly, from level 4 to 7 in its parameters' order, and
    /// returns the play so that TakeOffer can go on from it.
    /// </summary>
    private static Play Offer()
    {
        var game = Launch(Shopper);
        Nav.Popup.Register(new FreeUpgradePopupParams(4, 7));
        game.Wait(seconds: 1);
        return game;
    }

    /// <summary>
    /// Both callers make the same click: 0.75 seconds later the upgrade is being taken, and 2.6
    /// seconds later the congratulations show.
    /// </summary>
    private static void TakeOffer(double seconds)
    {
        var game = Offer();
        game.Click("FreeUpgradePopup/Crystals");
        game.Wait(seconds);
    }
}
