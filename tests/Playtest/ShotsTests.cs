/*
 * Takes each scenario's picture by its name into a temporary folder, then decodes the file to
 * prove it is a real 540 by 960 image.
 */
using SkiaSharp;

namespace Sferix.Tests;

public class ShotsTests
{
    public static TheoryData<string> Scenarios => [.. ShotsCommand.Scenarios.Keys];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Every_scenario_plays_and_draws_without_a_window(string name)
    {
        using var folder = new TemporaryFolder();
        using var picture = SKBitmap.Decode(ShotsCommand.Take(name, folder.Path));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
    }
}
