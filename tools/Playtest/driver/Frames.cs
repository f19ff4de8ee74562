using System.Runtime.CompilerServices;

namespace Sferix.Playtest;

/// <summary>Runs the engine under a manual clock at 60 frames a second, on whatever hangs from the world's root.</summary>
internal static class Frames
{
    public const int PerSecond = 60;

    /// <summary>Rounded up, so that sixty frames never fall short of a second.</summary>
    private static readonly TimeSpan Length = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / PerSecond + 1);

    /// <summary>Raised after every frame, also in the middle of a gesture or a wait.</summary>
    public static event Action? Ran;

    public static ManualClock Clock { get; } = new();

    public static void Run(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunOne(Length);
    }

    /// <summary>Runs a single frame of any length.</summary>
    public static void RunOne(TimeSpan length)
    {
        // A server answers in real time, and a clock that raced ahead of it would time every request out.
        if (Http.HasWireRequests)
            Thread.Sleep(Length);

        Clock.Advance(length);
        Application.RunFrame();
        EngineLog.ThrowIfFaulted();
        Ran?.Invoke();
    }

    public static void Wait(double seconds) => Run((int)Math.Round(seconds * PerSecond));

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than the given seconds.</summary>
    public static void WaitUntil(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within * PerSecond)
                throw new PlaytestException($"Waited {within} s in vain for {what}.");

            Run();
        }
    }

    /// <summary>Draws the scene as it stands into a PNG file.</summary>
    public static void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        Renderer.SavePng(path);
        EngineLog.ThrowIfFaulted();
    }
}
