/*
 * Checks the outlier filter directly on arrays and then through ZolGmFpsSampler, which AverageOf
 * feeds frames of set lengths and which must call back exactly once.
 */
namespace Sferix.Tests;

public sealed class FpsSamplerTests
{
    /// <summary>
    /// The deviation divides by the count: 60, 60, 60, 30 has mean 52.5 and deviation √(675 / 4) =
    /// 12.99, so 30 falls outside. A sample exactly on the edge stays, as 50 and 60 do.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 60, 60, 60, 30 }, 12.99, new double[] { 60, 60, 60 })]
    [InlineData(new double[] { 58, 59, 60, 61, 20 }, 15.83, new double[] { 58, 59, 60, 61 })]
    [InlineData(new double[] { 50, 60 }, 5, new double[] { 50, 60 })]
    [InlineData(new double[] { 7, 7 }, 0, new double[] { 7, 7 })]
    public void What_lies_beyond_one_deviation_is_skipped(double[] samples, double deviation, double[] kept)
    {
        Assert.Equal(deviation, samples.StandardDeviation(sample => sample), precision: 2);
        Assert.Equal(kept, samples.SkipOutliers(1, sample => sample));
    }

    [GameFact]
    public void One_stutter_does_not_count() => Assert.Equal(50, AverageOf([200_000, 200_000, 2_000_000, 200_000]), 0.01);

    [GameFact]
    public void A_run_calls_back_when_rounding_puts_every_sample_outside()
    {
        // These are rates of about 21 and 60 in equal number, so mean 40.5 and deviation 19.5 put
        // both right on the edge.
        long[] frames = [.. Enumerable.Repeat(476_190L, 15), .. Enumerable.Repeat(166_667L, 15)];
        Assert.Empty(frames.SkipOutliers(1, ticks => 1 / (float)TimeSpan.FromTicks(ticks).TotalSeconds));

        Assert.Equal(40.5, AverageOf(frames), 0.01);
    }

    private static float AverageOf(long[] frameTicks)
    {
        Application.Start(Frames.Clock, seed: 1);
        var averages = new List<float>();
        new ZolGmFpsSampler().TakeSample(frameTicks.Length, sampleRate: 1000, averages.Add);
        Frames.Run();
        foreach (var ticks in frameTicks)
            Frames.RunOne(TimeSpan.FromTicks(ticks));

        return Assert.Single(averages);
    }
}
