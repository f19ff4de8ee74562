namespace Game.Scripts.Views.Elements;

/// <summary>One ball of the shop: its picture, its grades and what it costs now.</summary>
internal sealed class ShopBall
{
    /// <summary>The grade that fills a bar.</summary>
    private const float _sliderMaxValue = 30;

    /// <summary>The percentage that the player's discount takes off every ball.</summary>
    public static int Discount => GameController.Instance.DiscountCollection.ValueAt(PlayerData.Instance.DiscountLevel);

    public required int Level { get; init; }

    public float BallSpeed => Calculations.CalculateBallSpeedLevel(Level);

    public float BallEarning => Calculations.CalculateBallEarningsLevel(Level);

    /// <summary>The price in coins after the discount that the player has bought.</summary>
    public ScientificFloat BallPrice => Calculations.CalculateBallPrice(Level, Discount);

    public int CrystalPrice => GameConfig.Instance.BallCrystalPrice[Level - 1];

    public ShopBallUnlockInfo Info => GameConfig.Instance.ShopBallUnlocks[Level];

    public Sprite BallImage => field ??= Sprite.Load($"Balls/{Level:00}");

    public void ShowGrades(Image speedFill, Image earningFill) =>
        (speedFill.FillAmount, earningFill.FillAmount) = (BallSpeed / _sliderMaxValue, BallEarning / _sliderMaxValue);
}
