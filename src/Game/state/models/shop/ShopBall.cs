namespace Game.Scripts.Views.Elements;

/// <summary>One ball of the shop: its picture, its grades and what it costs now.</summary>
internal sealed class ShopBall
{
    public required int Level { get; init; }

    public float BallSpeed => Calculations.CalculateBallSpeedLevel(Level);

    public float BallEarning => Calculations.CalculateBallEarningsLevel(Level);

    /// <summary>The price in coins after the discount that the player has bought.</summary>
    public ScientificFloat BallPrice => Calculations.CalculateBallPrice(Level, Discount);

    public Sprite BallImage => field ??= Sprite.Load($"Balls/{Level:00}");

    private static int Discount => GameController.Instance.DiscountCollection.ValueAt(PlayerData.Instance.DiscountLevel);
}
