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

    private const int SettlingFrames = 5 * Frames.PerSecond;
    private const int MeasuredFrames = 20 * Frames.PerSecond;

    private static readonly List<double> Milliseconds = new(SettlingFrames + MeasuredFrames);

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
        if (Milliseconds.Count == 0)
            Console.WriteLine(Stopwatch.GetTimestamp());

        Milliseconds.Add(frame.TotalMilliseconds);
        if (Milliseconds.Count == SettlingFrames + MeasuredFrames)
            Report(verify);
    }

    private static void Report(Action? verify)
    {
        verify?.Invoke();
        using var self = Process.GetCurrentProcess();
        var measured = Milliseconds[SettlingFrames..];
        Console.WriteLine($"{Figure.Percentile(measured, 0.5)} {Figure.Percentile(measured, 0.99)} {self.PeakWorkingSet64 / 1e6}");
    }
}
