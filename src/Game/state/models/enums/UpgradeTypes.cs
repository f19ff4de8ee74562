namespace Game.Scripts.Models.Enums;

/// <summary>The two upgrades of the shop: one raises earnings, the other lowers prices.</summary>
internal enum UpgradeTypes
{
    Canvas,
    Discount,
}
