namespace Game.Scripts.Models;

/// <summary>The figures of one upgrade level as plain data.</summary>
internal sealed record ShopOtherModel(
    Sprite OtherImage, UpgradeTypes UpgradeType, int OtherUpgradeLevel, float OtherUpgradePrice);
