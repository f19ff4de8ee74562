namespace Game.Scripts.Models;

/// <summary>One level of an upgrade: its strength in percent and its price in coins.</summary>
internal sealed record UpgradeObjectModel(int Level, UpgradeTypes Type, int Value, ScientificFloat Price);
