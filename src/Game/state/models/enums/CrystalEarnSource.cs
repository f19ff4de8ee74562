namespace Game.Scripts.Models.Enums;

/// <summary>What paid the player crystals.</summary>
internal enum CrystalEarnSource
{
    VipBonus,
    LevelUp,
    TutorialGift,
    Purchase,
}
