namespace Game.Scripts.Models;

/// <summary>The balls of the shop, in the order of their levels.</summary>
internal sealed class ShopBallCollection
{
    public required ShopBall[] Balls { get; init; }

    /// <summary>Gives each ball that has no saved price yet its base price.</summary>
    public void InitializePrices()
    {
        var prices = PlayerData.Instance.BallPrices;
        foreach (var ball in Balls.Skip(prices.Count))
            prices.Add(GameConfig.Instance.BallLevelModels[ball.Level - 1].Price);
    }
}
