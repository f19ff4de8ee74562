/*
 * Lets a full board settle, then plays a measured stretch and derives speed, allocation and heap
 * growth from it. Measure relies on the current game state, so BenchCommand calls it through
 * GameContext.RunInProcess.
 */
using System.Diagnostics;

namespace Sferix.Playtest;

/// <summary>Plays the full board for an hour under the manual clock, without drawing.</summary>
internal static class SimulationBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Measured = TimeSpan.FromMinutes(55);

    public static List<Figure> Measure()
    {
        var game = Play.From(FullBoard.At(ManualClock.DefaultStart), new() { RemoteSettings = FullBoard.RemoteSettings });
        game.Wait(Settling.TotalSeconds);
        var settledHeap = LiveMegabytes();

        // The forced collections of LiveMegabytes stay outside the timed stretch, or they would
        // count as simulation time.
        var (allocatedBefore, watch) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.StartNew());
        game.Wait(Measured.TotalSeconds);
        var (allocated, taken) = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore, watch.Elapsed);
        var finalHeap = LiveMegabytes();
        FullBoard.Verify();

        // 55 minutes are 3,300 s, or 198,000 frames; a speed of 100 means playing them within 33
        // s.
        var frames = Measured.TotalSeconds * Frames.PerSecond;
        var speed = Figure.Ratio("simulationSpeed", Measured.TotalSeconds, taken.TotalSeconds, "s", goal: 100);
        return
        [
            speed with { IsMoreBetter = true },
            new("bytesPerFrame", allocated / frames, Goal: 24_000, $"{allocated:n0} bytes / {frames:n0} frames"),
            Figure.Ratio("heapGrowth", finalHeap, settledHeap, "MB", goal: 1.05),
        ];
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
