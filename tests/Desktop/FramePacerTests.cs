/*
 * Drives the frame pacer with a manual clock, so that work and sleep take exactly the milliseconds
 * each case names.
 */
using Sferix.Desktop;

namespace Sferix.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(50, new[] { 5, 5, 5 }, new[] { 15, 14, 14 })]
    [InlineData(50, new[] { 500, 5, 5 }, new[] { 0, 14, 14 })]
    [InlineData(-1, new[] { 5, 5 }, new[] { 0, 0 })]
    public void Frames_keep_the_beat_though_sleeps_overrun_and_never_rush_after_a_stall(int rate, int[] work, int[] sleeps)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        Assert.Equal(sleeps, work.Select(milliseconds =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            var sleep = pacer.TimeToNextFrame(rate);
            // Each sleep overruns by 1 ms. At rate 50 a frame has 20 ms: 5 of work leave 15, then
            // 1 + 5 leave 14. After a stall of 500 the beat starts anew.
            clock.Advance(sleep + TimeSpan.FromMilliseconds(1));
            return (int)sleep.TotalMilliseconds;
        }).ToArray());
    }
}
