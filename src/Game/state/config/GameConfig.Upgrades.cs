namespace Game.Scripts.Models;

internal sealed partial class GameConfig
{
    /// <summary>The ten levels of each upgrade, in order.</summary>
    public IReadOnlyDictionary<UpgradeTypes, List<UpgradeObjectModel>> UpgradeObjectModelDictionary { get; } =
        new Dictionary<UpgradeTypes, List<UpgradeObjectModel>>
        {
            [UpgradeTypes.Canvas] =
            [
                new(1, UpgradeTypes.Canvas, 5, new(1f, 4)),
                new(2, UpgradeTypes.Canvas, 10, new(5f, 5)),
                new(3, UpgradeTypes.Canvas, 20, new(5.5f, 6)),
                new(4, UpgradeTypes.Canvas, 40, new(1.1f, 7)),
                new(5, UpgradeTypes.Canvas, 70, new(1.3f, 11)),
                new(6, UpgradeTypes.Canvas, 110, new(1.3f, 13)),
                new(7, UpgradeTypes.Canvas, 160, new(1.8f, 14)),
                new(8, UpgradeTypes.Canvas, 225, new(2.2f, 15)),
                new(9, UpgradeTypes.Canvas, 500, new(2.9f, 17)),
                new(10, UpgradeTypes.Canvas, 1000, new(1.1f, 20)),
            ],
            [UpgradeTypes.Discount] =
            [
                new(1, UpgradeTypes.Discount, 5, new(8f, 4)),
                new(2, UpgradeTypes.Discount, 15, new(5f, 7)),
                new(3, UpgradeTypes.Discount, 25, new(1f, 10)),
                new(4, UpgradeTypes.Discount, 35, new(8.5f, 11)),
                new(5, UpgradeTypes.Discount, 50, new(2.8f, 14)),
                new(6, UpgradeTypes.Discount, 55, new(4.5f, 15)),
                new(7, UpgradeTypes.Discount, 60, new(1.8f, 17)),
                new(8, UpgradeTypes.Discount, 65, new(1.8f, 18)),
                new(9, UpgradeTypes.Discount, 75, new(2.3f, 20)),
                new(10, UpgradeTypes.Discount, 85, new(2.3f, 21)),
            ],
        };
}
