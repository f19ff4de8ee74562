namespace Game.Scripts.Views.Elements;

/// <summary>One ball of the shop: its picture, its grades and what it costs now.</summary>
internal sealed class ShopBall
{
    public required int Level { get; init; }

    public float BallSpeed => Calculations.CalculateBallSpeedLevel(Level);

    public float BallEarning => Calculations.CalculateBallEarningsLevel(Level);

    /// <summary>The price in coins after the discount that the player has bought.</summary>
    public ScientificFloat BallPrice =>
        Calculations.CalculateBallPrice(Level, GameController.Instance.DiscountCollection.ValueAt(PlayerData.Instance.DiscountLevel));

    public Sprite BallImage => field ??= Sprite.Load($"Balls/{Level:00}");
}
