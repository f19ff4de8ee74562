namespace Game.Scripts.Models;

/// <summary>What reaching a player level pays.</summary>
internal sealed class LevelUpRewardModel(float coinPrefix, int coinPower, int crystal)
{
    public ScientificFloat Coin { get; } = TableAmount.Of(coinPrefix, coinPower);
    public int Crystal { get; } = crystal;
}
