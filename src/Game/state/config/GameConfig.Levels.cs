namespace Game.Scripts.Models;

internal sealed partial class GameConfig
{
    /// <summary>Entry n is the experience needed to leave player level n.</summary>
    public IReadOnlyList<int> LevelRequiredExperiences { get; } =
    [
        0, 6, 12, 24, 36, 80, 130, 200, 300, 390,
        430, 520, 680, 770, 980, 1210, 1470, 1750, 2060, 2390,
        2750, 3130, 3540, 3970, 4430, 4910, 5420, 6370, 7390, 8470,
        9610, 10320, 11050, 11800, 12580, 13380, 14210, 15070, 15940, 16850,
        17780, 18730, 19710, 20710, 21740, 22790, 23860, 24970, 26090, 27240,
        28420, 28990, 29560, 30130, 30690, 31260, 31830, 32400, 32970, 33540,
        34100,
    ];

    /// <summary>What reaching each player level pays, from level 1 on.</summary>
    public IReadOnlyList<LevelUpRewardModel> LevelUpRewards { get; } =
    [
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 3),
        new(0, 0, 0),
        new(0, 0, 3),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 3),
        new(0, 0, 0),
        new(0, 0, 0),
        new(1.31f, 6, 3),
        new(4.18f, 6, 0),
        new(1.379f, 7, 0),
        new(4.194f, 7, 5),
        new(1.4679f, 8, 0),
        new(5.2844f, 8, 0),
        new(1.902f, 9, 5),
        new(5.036f, 9, 0),
        new(1.41f, 10, 5),
        new(3.948f, 10, 0),
        new(1.18439f, 11, 5),
        new(3.18207f, 11, 0),
        new(1.018f, 12, 5),
        new(3.36f, 12, 0),
        new(1.1425f, 13, 5),
        new(3.8845f, 13, 0),
        new(8.9641f, 13, 5),
        new(2.86853f, 14, 0),
        new(7.17132f, 14, 5),
        new(1.506f, 15, 0),
        new(1.506f, 15, 5),
        new(3.388f, 15, 0),
        new(7.455f, 15, 5),
        new(1.9382f, 16, 0),
        new(6.0084f, 16, 5),
        new(6.0084f, 16, 0),
        new(1.38861f, 17, 5),
        new(3.05493f, 17, 0),
        new(6.10987f, 17, 5),
        new(1.337f, 18, 0),
        new(1.337f, 18, 5),
        new(2.94f, 18, 0),
        new(7.645f, 18, 5),
        new(2.3699f, 19, 0),
        new(4.7399f, 19, 5),
        new(4.7399f, 19, 0),
        new(1.11726f, 20, 5),
        new(2.34624f, 20, 0),
        new(4.69249f, 20, 5),
        new(1.126f, 21, 0),
        new(1.464f, 21, 5),
        new(1.903f, 21, 0),
        new(2.474f, 21, 5),
        new(3.217f, 21, 0),
        new(4.181f, 21, 5),
        new(5.436f, 21, 0),
        new(7.067f, 21, 5),
        new(9.187f, 21, 0),
        new(1.1943f, 22, 5),
        new(1.5526f, 22, 0),
    ];

    /// <summary>The segments of the crystal progress bar: the span in levels, then the three levels that pay.</summary>
    public IReadOnlyList<IReadOnlyList<int>> CrystalRewardMilestoneParts { get; } =
    [
        [8, 3, 5, 8],
        [9, 11, 14, 17],
        [6, 19, 21, 23],
        [6, 25, 27, 29],
        [6, 31, 33, 35],
        [6, 37, 39, 41],
        [6, 43, 45, 47],
        [6, 49, 51, 53],
        [6, 55, 57, 59],
    ];
}
