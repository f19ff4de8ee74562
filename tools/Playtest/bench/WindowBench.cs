using System.Diagnostics;

namespace Sferix.Playtest;

/// <summary>Measures real processes on a virtual display, where the processor draws and nothing waits for a refresh.</summary>
internal static class WindowBench
{
    private const int Starts = 7;

    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    public static List<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Empty: TimeStart(display, TimedWindow.Empty), Game: TimeStart(display, TimedWindow.Game)))
            .ToList();
        var empty = With(display, TimedWindow.Empty, static (window, _) => AwaitReport(window));
        var (game, minimisedCpu) = With(display, TimedWindow.Game, (window, _) => (AwaitReport(window), Minimise(display, window)));
        return
        [
            Figure.Ratio("frameRatio", game.Median, empty.Median, "ms", goal: 8),
            Figure.Ratio("spikeRatio", game.Worst, game.Median, "ms", goal: 2.5),
            Figure.Ratio("startRatio", Median(start => start.Game), Median(start => start.Empty), "ms", goal: 4),
            Figure.Ratio("memoryRatio", game.Megabytes, empty.Megabytes, "MB", goal: 2.2),
            Figure.Ratio("minimisedCpu", minimisedCpu.TotalMilliseconds, MinimisedTime.TotalMilliseconds, "ms", goal: 0.01),
        ];

        double Median(Func<(double Empty, double Game), double> of) => Figure.Percentile(starts.Select(of), 0.5);
    }

    /// <summary>In milliseconds. The clock behind a timestamp is the same for every process of a machine.</summary>
    private static double TimeStart(VirtualDisplay display, string subject) => With(display, subject, static (window, launch) =>
    {
        window.WaitUntil(() => window.Output.Count > 0);
        return Stopwatch.GetElapsedTime(launch, long.Parse(window.Output[0])).TotalMilliseconds;
    });

    private static (double Median, double Worst, double Megabytes) AwaitReport(ChildProcess window)
    {
        window.WaitUntil(() => window.Output.Count > 1);
        var numbers = window.Output[1].Split(' ').Select(double.Parse).ToList();
        return (numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>Returns the processor time that the game then takes.</summary>
    private static TimeSpan Minimise(VirtualDisplay display, ChildProcess game)
    {
        display.Run($"xdotool windowminimize --sync {display.WindowOf(game)}");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedTime);
        return game.ProcessorTime - before;
    }

    /// <summary>Starts a window on a new installation, and hands it over with the timestamp of its launch.</summary>
    private static T With<T>(VirtualDisplay display, string subject, Func<ChildProcess, long, T> measure)
    {
        using var installation = new Installation();
        FullBoard.At(DateTime.UtcNow).WriteTo(installation.Folders.Save);
        var launch = Stopwatch.GetTimestamp();
        using var window = installation.Start(display, "Playtest.dll", TimedWindow.Command, subject);
        return measure(window, launch);
    }
}
