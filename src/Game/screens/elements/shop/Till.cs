namespace Game.Scripts.Views.Elements;

/// <summary>The steps of a sale that the buy button and the shop's rows have in common.</summary>
internal static class Till
{
    private const int TutorialPurchases = 2;

    private static PlayerData Player => PlayerData.Instance;

    public static void PayCoins(ScientificFloat price, ZolLog log)
    {
        var balance = Player.Coin;
        log.Debug($"{balance} - {price} = {balance - price}, {balance} >= {price} : {balance >= price}");
        Player.Coin = balance - price;
    }

    /// <summary>Each ball that is bought makes the next of its level dearer.</summary>
    public static void AddToPurchasedBalls(ShopBall ball)
    {
        if (ball.Level <= Player.BallPrices.Count)
            Calculations.IncrementBallPrice(ball.Level);
    }

    /// <summary>
    /// The tutorial's first two balls go straight to the cells that its hand will point at. False after those, and when the cell
    /// is taken, as it is while the tutorial is held back and nobody counts the purchases.
    /// </summary>
    public static bool TryPlaceTutorialBall()
    {
        var position = Player.TutorialData.BoughtBallCount;
        var idleArea = GameController.Instance.IdleAreaController;
        if (position >= TutorialPurchases || idleArea.GetCell(0, position) is not { } cell || !cell.Content.IsEmpty())
            return false;

        idleArea.PlaceAt(cell, new BallModel(1, 0, position) { Type = BallModel.BallType });
        return true;
    }
}
