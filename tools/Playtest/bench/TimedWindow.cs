using System.Diagnostics;
using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>
/// A process that <see cref="WindowBench"/> starts: the game's own window or an empty one. It prints the moments at which the
/// steps of its start ended and its first frame was shown, later its frame times, their profile and its memory, and stays open.
/// Every line begins with a word that says what it holds.
/// </summary>
internal static class TimedWindow
{
    public const string Command = "bench-window";
    public const string Game = "game";
    public const string Empty = "empty";

    /// <summary>A line with a step of the start, its name and a timestamp.</summary>
    public const string Step = "step";

    /// <summary>The line with the timestamp of the first frame.</summary>
    public const string FirstFrame = "first";

    /// <summary>A line of the table that says what the frames did.</summary>
    public const string Profile = "profile";

    /// <summary>The last line: the median frame and the 99th percentile in milliseconds, and the peak memory in MB.</summary>
    public const string Figures = "figures";

    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan Measured = TimeSpan.FromSeconds(60);
    private static readonly FrameRecorder Frames = new((int)Measured.TotalSeconds * Playtest.Frames.PerSecond);
    private static readonly Stopwatch SinceFirstFrame = new();

    /// <summary>A frame of the start that takes longer is written out with its phases.</summary>
    private static readonly TimeSpan LongStartFrame = TimeSpan.FromMilliseconds(40);

    private static bool _hasReported;

    public static int Run(string subject)
    {
        Print(Step, "runtime", Stopwatch.GetTimestamp());
        if (subject == Game)
            Desktop.Program.Play(static time => Note(time, FullBoard.Verify), static step => Print(Step, step, Stopwatch.GetTimestamp()));
        else
            ShowEmptyWindow();

        return 0;
    }

    private static void ShowEmptyWindow()
    {
        using var window = new Window("Empty", Screen.Width / 2, Screen.Height / 2);
        var pacer = new FramePacer(TimeProvider.System);
        window.Show();
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            FrameProfile.Begin();
            window.Surface.Present(static (surface, _, _) => surface.Canvas.Clear(), swapInterval: 1);
            Note(Stopwatch.GetElapsedTime(start));
            Window.Delay(pacer.TimeToNextFrame(Playtest.Frames.PerSecond));
        }
    }

    private static void Note(TimeSpan frame, Action? verify = null)
    {
        if (!SinceFirstFrame.IsRunning)
        {
            Print(FirstFrame, Stopwatch.GetTimestamp());
            Print(Step, "first-frame", string.Join(", ", PhasesOf(frame)));
            SinceFirstFrame.Start();
        }
        else if (SinceFirstFrame.Elapsed > Settling + Measured && !_hasReported)
        {
            verify?.Invoke();
            Report();
        }
        else if (SinceFirstFrame.Elapsed > Settling)
        {
            Frames.Note(frame);
        }
        else if (frame > LongStartFrame)
        {
            Print(Step, $"long-frame:{SinceFirstFrame.ElapsedMilliseconds}ms", string.Join(", ", PhasesOf(frame)));
        }
    }

    /// <summary>The longest phases of the last frame, with what it did for the first time.</summary>
    private static IEnumerable<string> PhasesOf(TimeSpan frame)
    {
        yield return $"{frame.TotalMilliseconds:0} ms";
        foreach (var phase in Enum.GetValues<FramePhase>().Where(phase => FrameProfile.Of(phase) > frame / 10))
            yield return $"{phase} {FrameProfile.Of(phase).TotalMilliseconds:0}";

        yield return $"{FrameProfile.Rasterised} pictures in {FrameProfile.Rasterising.TotalMilliseconds:0} ms";
        yield return $"{FrameProfile.TextsSet} texts";
        if (World.Find<Game.Scene.Curtain>() is { } curtain)
            yield return $"curtain at {curtain.SceneObject.Alpha:0.00}";
    }

    private static void Report()
    {
        _hasReported = true;
        foreach (var line in Frames.Profile())
            Print(Profile, line);

        using var self = Process.GetCurrentProcess();
        var (median, worst) = (Figure.Percentile(Frames.Milliseconds, 0.5), Figure.Percentile(Frames.Milliseconds, 0.99));
        Print(Figures, median, worst, self.PeakWorkingSet64 / 1e6);
    }

    private static void Print(string kind, params object[] values) => Console.WriteLine(string.Join(' ', [kind, .. values]));
}
