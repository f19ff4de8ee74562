namespace Game.Scripts.Models.Enums;

/// <summary>What the player spent crystals on.</summary>
internal enum CrystalSpendSource
{
    SuperBonus,
    Speed2X,
    BuyBall,
    OfflineEarning,
}
