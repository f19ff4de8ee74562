using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Sferix.Playtest;

/// <summary>Measures real processes on a virtual display, where the processor draws and nothing waits for a refresh.</summary>
internal sealed class WindowBench(VirtualDisplay display, string subject) : IDisposable
{
    private const int Starts = 7;

    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    private readonly Installation _installation =
        new(new JsonObject { ["SandboxRemoteSettings"] = FullBoard.RemoteSettings }.ToJsonString());
    private long _launchedAt;

    /// <summary>
    /// Frames, memory and the cold start come from the very first launch of a fresh installation, whose cache folder (with
    /// what the runtime and the OpenGL driver keep of earlier starts) is still empty; the everyday start comes from the launches
    /// after it. The profile of the game's first launch is written out, to say what its start and its slow frames did.
    /// </summary>
    public static List<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        using var emptyBench = new WindowBench(display, TimedWindow.Empty);
        using var gameBench = new WindowBench(display, TimedWindow.Game);
        var (empty, game) = (emptyBench.WatchFirstLaunch(), gameBench.WatchFirstLaunch());
        Console.WriteLine(string.Join('\n', game.Profile));
        return
        [
            Figure.Ratio("frameRatio", game.Median, empty.Median, "ms", goal: 4),
            Figure.Ratio("spikeRatio", game.Worst, game.Median, "ms", goal: Math.Min(1.5, empty.Worst / empty.Median + 0.5)),
            Figure.Ratio("emptySpikeRatio", empty.Worst, empty.Median, "ms", goal: double.NaN),
            Figure.Ratio("startRatio", gameBench.TimeStarts(), emptyBench.TimeStarts(), "ms", goal: 3),
            Figure.Ratio("coldStartRatio", game.Start, empty.Start, "ms", goal: 3.5),
            Figure.Ratio("memoryRatio", game.Megabytes, empty.Megabytes, "MB", goal: 1.8),
            Figure.Ratio("minimisedCpu", game.MinimisedCpu, MinimisedTime.TotalMilliseconds, "ms", goal: 0.01),
        ];
    }

    public void Dispose() => _installation.Dispose();

    private Launch WatchFirstLaunch()
    {
        using var window = Start();
        var start = AwaitFirstFrame(window);
        window.Patience += TimedWindow.Settling + TimedWindow.Measured;
        window.WaitUntil(() => Lines(window, TimedWindow.Figures).Any());
        var steps = Lines(window, TimedWindow.Step).Select(Step).ToList();
        var report = Lines(window, TimedWindow.Figures).Single().Split(' ').Select(double.Parse).ToList();
        List<string> profile = ["Start of the first launch, ms after launch:", .. steps, "Frames:", .. Lines(window, TimedWindow.Profile)];
        return new Launch(start, report[0], report[1], report[2], subject == TimedWindow.Game ? Minimise(window) : 0, profile);
    }

    private static IEnumerable<string> Lines(ChildProcess window, string kind) =>
        window.Output.Where(line => line.StartsWith($"{kind} ", StringComparison.Ordinal)).Select(line => line[(kind.Length + 1)..]);

    /// <summary>A step with a timestamp becomes the milliseconds since the launch; others stand as they are.</summary>
    private string Step(string line)
    {
        var (name, value) = (line[..line.IndexOf(' ')], line[(line.IndexOf(' ') + 1)..]);
        var at = long.TryParse(value, out var timestamp) ? $"{Stopwatch.GetElapsedTime(_launchedAt, timestamp).TotalMilliseconds:0}" : value;
        return $"  {name,-28}{at}";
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
        window.WaitUntil(() => Lines(window, TimedWindow.FirstFrame).Any());
        return Stopwatch.GetElapsedTime(_launchedAt, long.Parse(Lines(window, TimedWindow.FirstFrame).Single())).TotalMilliseconds;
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
    private sealed record Launch(
        double Start, double Median, double Worst, double Megabytes, double MinimisedCpu, IReadOnlyList<string> Profile);
}
