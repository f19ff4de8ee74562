using System.Diagnostics;
using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>
/// A process that <see cref="WindowBench"/> starts: the game's own window or an empty one. It prints the moment of its first
/// frame, later its frame times and its memory, and stays open.
/// </summary>
internal static class TimedWindow
{
    public const string Command = "bench-window";
    public const string Game = "game";
    public const string Empty = "empty";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);
    private static readonly List<double> Milliseconds = new((int)Measured.TotalSeconds * Frames.PerSecond);
    private static readonly Stopwatch SinceFirstFrame = new();

    private static bool _hasReported;

    public static int Run(string subject)
    {
        if (subject == Game)
            Desktop.Program.Play(onFrameShown: static time => Note(time, FullBoard.Verify));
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
            window.Surface.Present(static (surface, _, _) => surface.Canvas.Clear(), swapInterval: 1);
            Note(Stopwatch.GetElapsedTime(start));
            Window.Delay(pacer.TimeToNextFrame(Frames.PerSecond));
        }
    }

    private static void Note(TimeSpan frame, Action? verify = null)
    {
        if (!SinceFirstFrame.IsRunning)
        {
            Console.WriteLine(Stopwatch.GetTimestamp());
            SinceFirstFrame.Start();
        }
        else if (SinceFirstFrame.Elapsed > Settling + Measured && !_hasReported)
        {
            verify?.Invoke();
            Report();
        }
        else if (SinceFirstFrame.Elapsed > Settling)
        {
            Milliseconds.Add(frame.TotalMilliseconds);
        }
    }

    private static void Report()
    {
        _hasReported = true;
        using var self = Process.GetCurrentProcess();
        var (median, worst) = (Figure.Percentile(Milliseconds, 0.5), Figure.Percentile(Milliseconds, 0.99));
        Console.WriteLine($"{median} {worst} {self.PeakWorkingSet64 / 1e6}");
    }
}
