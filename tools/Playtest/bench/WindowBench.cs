using System.Diagnostics;

namespace Sferix.Playtest;

/// <summary>Measures real processes on a virtual display, where the processor draws and nothing waits for a refresh.</summary>
internal sealed class WindowBench(VirtualDisplay display, string subject) : IDisposable
{
    private const int Starts = 7;

    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    private readonly Installation _installation = new();
    private long _launchedAt;

    /// <summary>Frames and memory come from the very first launch, and the start from the everyday ones after it.</summary>
    public static List<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        using var emptyBench = new WindowBench(display, TimedWindow.Empty);
        using var gameBench = new WindowBench(display, TimedWindow.Game);
        var (empty, game) = (emptyBench.WatchFirstLaunch(), gameBench.WatchFirstLaunch());
        var start = Figure.Ratio("startRatio", gameBench.TimeStarts(), emptyBench.TimeStarts(), "ms", goal: 4);
        return
        [
            Figure.Ratio("frameRatio", game.Median, empty.Median, "ms", goal: 8),
            Figure.Ratio("spikeRatio", game.Worst, game.Median, "ms", goal: 2.5),
            start with { From = $"{start.From} (first launch, with cold caches: {game.Start:0} / {empty.Start:0} ms)" },
            Figure.Ratio("memoryRatio", game.Megabytes, empty.Megabytes, "MB", goal: 2.2),
            Figure.Ratio("minimisedCpu", game.MinimisedCpu, MinimisedTime.TotalMilliseconds, "ms", goal: 0.01),
        ];
    }

    public void Dispose() => _installation.Dispose();

    private Launch WatchFirstLaunch()
    {
        using var window = Start();
        var start = AwaitFirstFrame(window);
        window.WaitUntil(() => window.Output.Count > 1);
        var report = window.Output[1].Split(' ').Select(double.Parse).ToList();
        return new Launch(start, report[0], report[1], report[2], subject == TimedWindow.Game ? Minimise(window) : 0);
    }

    private double TimeStarts() => Figure.Percentile(Enumerable.Range(0, Starts).Select(_ => TimeStart()), 0.5);

    private double TimeStart()
    {
        using var window = Start();
        return AwaitFirstFrame(window);
    }

    private ChildProcess Start()
    {
        _installation.Folders.WriteSave(FullBoard.At(DateTime.UtcNow));
        _launchedAt = Stopwatch.GetTimestamp();
        return _installation.Start(display, "Playtest.dll", TimedWindow.Command, subject);
    }

    /// <summary>The clock behind a timestamp is the same for every process of a machine.</summary>
    private double AwaitFirstFrame(ChildProcess window)
    {
        window.WaitUntil(() => window.Output.Count > 0);
        return Stopwatch.GetElapsedTime(_launchedAt, long.Parse(window.Output[0])).TotalMilliseconds;
    }

    /// <summary>Returns the processor time that the game then takes.</summary>
    private double Minimise(ChildProcess game)
    {
        display.Run($"xdotool windowminimize --sync {display.WindowOf(game)}");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedTime);
        return (game.ProcessorTime - before).TotalMilliseconds;
    }

    /// <summary>All times are in milliseconds.</summary>
    private sealed record Launch(double Start, double Median, double Worst, double Megabytes, double MinimisedCpu);
}
