/*
 * Holds the balance tables of the balls. BallLevelModels and BallCrystalPrice have 50 entries each
 * and start at level 1, so level n is at index n - 1. FreeBallLevels has 51, one for 0 as well, so
 * the highest ball 50 is at index 50 and gives level 44. Prices and profits are written as a
 * number and a power of ten: 4.8 with 3 is 4,800, and the next level's 1.488 with 4 is 14,880.
 * ShopBallUnlocks is keyed by the level itself, and UnlockOf fills it once for levels 1 to 50.
 */
namespace Game.Scripts.Models;

internal sealed partial class GameConfig
{
    /// <summary>Base price, price growth and profit of each ball, from level 1 on.</summary>
    public IReadOnlyList<BallLevelModel> BallLevelModels { get; } =
    [
        new(1f, 2, 1.07f, 4.31f, 0),
        new(1.5f, 3, 1.175f, 9.074f, 0),
        new(4.8f, 3, 1.175f, 1.9104f, 1),
        new(1.488f, 4, 1.175f, 4.0219f, 1),
        new(4.613f, 4, 1.175f, 8.4672f, 1),
        new(1.43f, 5, 1.175f, 1.78256f, 2),
        new(4.433f, 5, 1.175f, 3.75276f, 2),
        new(1.374f, 6, 1.175f, 7.90054f, 2),
        new(4.398f, 6, 1.175f, 1.663271f, 3),
        new(1.4512f, 7, 1.175f, 3.501624f, 3),
        new(4.934f, 7, 1.175f, 7.37184f, 3),
        new(1.72691f, 8, 1.175f, 1.5519664f, 4),
        new(6.21689f, 8, 1.175f, 3.2672975f, 4),
        new(2.238f, 9, 1.175f, 6.8785214f, 4),
        new(6.714f, 9, 1.175f, 1.4481097f, 5),
        new(1.88f, 10, 1.175f, 3.0486522f, 5),
        new(5.264f, 10, 1.175f, 6.418215f, 5),
        new(1.57919f, 11, 1.175f, 1.351f, 6),
        new(4.89549f, 11, 1.175f, 2.845f, 6),
        new(1.567f, 12, 1.175f, 5.989f, 6),
        new(5.17f, 12, 1.175f, 1.2608f, 7),
        new(1.7577f, 13, 1.175f, 2.6543f, 7),
        new(5.9761f, 13, 1.175f, 5.588f, 7),
        new(1.79283f, 14, 1.175f, 1.17641f, 8),
        new(5.73705f, 14, 1.175f, 2.47665f, 8),
        new(1.434f, 15, 1.175f, 5.21401f, 8),
        new(3.012f, 15, 1.175f, 1.098f, 9),
        new(7.53f, 15, 1.175f, 2.311f, 9),
        new(1.6566f, 16, 1.175f, 4.865f, 9),
        new(4.3071f, 16, 1.175f, 1.0242f, 10),
        new(1.3352f, 17, 1.175f, 2.1563f, 10),
        new(3.47152f, 17, 1.175f, 4.5395f, 10),
        new(7.63734f, 17, 1.175f, 9.5569f, 10),
        new(1.527f, 18, 1.175f, 2.01198f, 11),
        new(3.819f, 18, 1.175f, 4.23574f, 11),
        new(8.401f, 18, 1.175f, 8.91735f, 11),
        new(2.1843f, 19, 1.175f, 1.877f, 12),
        new(6.7713f, 19, 1.175f, 3.952f, 12),
        new(1.35425f, 20, 1.175f, 8.321f, 12),
        new(4.46903f, 20, 1.175f, 1.7517f, 13),
        new(9.38497f, 20, 1.175f, 3.6878f, 13),
        new(1.877f, 21, 1.175f, 7.7638f, 13),
        new(7.508f, 21, 1.175f, 1.63448f, 14),
        new(1.6518f, 22, 1.175f, 3.44102f, 14),
        new(3.4687f, 22, 1.175f, 7.24425f, 14),
        new(8.6717f, 22, 1.175f, 1.525f, 15),
        new(2.16793f, 23, 1.175f, 3.211f, 15),
        new(5.41982f, 23, 1.175f, 6.759f, 15),
        new(1.355f, 24, 1.175f, 1.423f, 16),
        new(3.387f, 24, 1.175f, 2.9959f, 17),
    ];

    /// <summary>The level of the free ball, by the highest ball reached.</summary>
    public IReadOnlyList<int> FreeBallLevels { get; } =
    [
        0, 1, 1, 1, 1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9,
        10, 11, 12, 13, 14, 15, 15, 16, 17, 18, 19, 20, 21, 22, 23,
        24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38,
        39, 40, 41, 42, 43, 44,
    ];

    /// <summary>What each ball costs in crystals, from level 1 on.</summary>
    public IReadOnlyList<int> BallCrystalPrice { get; } =
    [
        1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 8, 10, 15, 20,
        25, 35, 45, 60, 80, 100, 130, 160, 200, 250, 300, 400, 500, 620, 750,
        800, 850, 900, 950, 1000, 1050, 1100, 1150, 1200, 1250, 1300, 1350, 1400, 1450, 1550,
        1650, 1750, 1850, 2000, 2200,
    ];

    /// <summary>The odds of a free upgrade, by how far the bought ball lies below the best one on sale.</summary>
    public IReadOnlyList<FreeBallUpgradeModel> FreeBallUpgradeModels { get; } =
        [new(0, 1, 0.15f), new(1, 2, 0.15f), new(2, 2, 0.35f), new(3, 2, 0.35f), new(4, 3, 0.7f), new(5, 4, 0.7f)];

    /// <summary>When the shop shows and sells a ball, by its level.</summary>
    public IReadOnlyDictionary<int, ShopBallUnlockInfo> ShopBallUnlocks { get; } =
        Enumerable.Range(1, 50).ToDictionary(level => level, UnlockOf);

    /// <summary>
    /// The last arm serves levels 6 to 46, where the first, second and fourth values lie 4, 2 and 4
    /// above the level: level 6 gives 10, 8, 6, 10 and level 46 gives 50, 48, 46, 50. From level 47
    /// on that rule would lift the fourth value to 51, past the top level, so 47 to 50 are spelled
    /// out and hold it at 50. Levels 2 to 5 keep the rule's first and fourth values but have 1 as
    /// the third. Levels beyond 50 would need the range in ShopBallUnlocks widened and the upper
    /// arms reworked.
    /// </summary>
    private static ShopBallUnlockInfo UnlockOf(int level) => level switch
    {
        1 => new(1, 1, 1, 1, 0, 1),
        2 => new(6, 1, 1, 6, 0, 1),
        3 => new(7, 1, 1, 7, 0, 1),
        4 => new(8, 6, 1, 8, 0, 1),
        5 => new(9, 7, 1, 9, 0, 1),
        47 => new(50, 50, 47, 50, 0, 49),
        48 => new(50, 50, 48, 50, 0, 50),
        49 => new(51, 50, 49, 50, 5, 1),
        50 => new(51, 50, 50, 50, 9, 1),
        _ => new(level + 4, level + 2, level, level + 4, 0, 1),
    };
}
