namespace Game.Scripts.Models;

/// <summary>What a ball of one level costs at first, how each purchase raises that, and what the ball earns.</summary>
internal sealed class BallLevelModel(
    float pricePrefix, int pricePower, float priceCoefficient, float profitPrefix, int profitPower)
{
    public ScientificFloat Price { get; } = TableAmount.Of(pricePrefix, pricePower);
    public float PriceCoefficient { get; } = priceCoefficient;
    public ScientificFloat ProfitPerSecond { get; } = TableAmount.Of(profitPrefix, profitPower);
}
