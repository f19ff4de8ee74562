/*
 * Generates the shop's goods from level numbers instead of listing them, with one shared query for
 * both kinds of upgrade.
 */
namespace Sferix.Game.Scene;

/// <summary>What the shop has on its shelves: fifty balls and ten levels of each upgrade.</summary>
internal static class ShopCatalogue
{
    private const int BallCount = 50;
    private const int UpgradeLevels = 10;

    /// <summary>
    /// Levels start at 1, so the ball of level n stands at index n - 1.
    /// </summary>
    public static ShopBallCollection Balls() =>
        new() { Balls = [.. Enumerable.Range(1, BallCount).Select(level => new ShopBall { Level = level })] };

    public static ShopUpgradeCollection Canvases() => Upgrades(UpgradeTypes.Canvas, "canvas");

    public static ShopUpgradeCollection Discounts() => Upgrades(UpgradeTypes.Discount, "discount");

    /// <summary>
    /// Level 3 of the canvases loads Upgrades/canvas-03 and Stage/cloth-03; the two digits are part
    /// of the names. Discounts have no cloth.
    /// </summary>
    private static ShopUpgradeCollection Upgrades(UpgradeTypes type, string picture) => new()
    {
        List =
        [
            .. from level in Enumerable.Range(1, UpgradeLevels)
               let image = Sprite.Load($"Upgrades/{picture}-{level:00}")
               let cloth = type == UpgradeTypes.Canvas ? Sprite.Load($"Stage/cloth-{level:00}") : null
               select new OtherItem { UpgradeType = type, Level = level, OtherImage = image, Cloth = cloth },
        ],
    };
}
