using System.Diagnostics;

namespace Sferix.Engine;

/// <summary>
/// Where the last frame spent its time, and what it did for the first time. A phase costs one reading of the clock, so it is
/// always on; whoever measures the game reads it after each frame.
/// </summary>
public static class FrameProfile
{
    private static readonly long[] Ends = new long[Enum.GetValues<FramePhase>().Length];
    private static long _start;
    private static long _steps;

    /// <summary>Pictures rasterised in this frame: art met for the first time at its size.</summary>
    public static int Rasterised { get; private set; }

    /// <summary>The part of the frame that rasterising took, with reading the pictures that were met for the first time.</summary>
    public static TimeSpan Rasterising { get; private set; }

    /// <summary>Texts set in this frame: new or changed words, or a new size.</summary>
    public static int TextsSet { get; private set; }

    /// <summary>
    /// How many phases have ended, and pictures and texts been prepared, since the game began. Any thread may read it, to tell a
    /// game that is slow from one that is stuck.
    /// </summary>
    public static long Steps => Volatile.Read(ref _steps);

    /// <summary>The time that a phase of the last frame took; zero where it or the one before it did not end.</summary>
    public static TimeSpan Of(FramePhase phase)
    {
        var index = (int)phase;
        var start = index == 0 ? _start : Ends[index - 1];
        return start != 0 && Ends[index] != 0 ? Stopwatch.GetElapsedTime(start, Ends[index]) : TimeSpan.Zero;
    }

    /// <summary>Begins a frame's record; phases then end one after another.</summary>
    public static void Begin()
    {
        Array.Clear(Ends);
        (Rasterised, Rasterising, TextsSet) = (0, TimeSpan.Zero, 0);
        _start = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a phase, which began where the one before it ended.</summary>
    public static void End(FramePhase phase)
    {
        Ends[(int)phase] = Stopwatch.GetTimestamp();
        Step();
    }

    internal static void NoteRaster(TimeSpan spent)
    {
        (Rasterised, Rasterising) = (Rasterised + 1, Rasterising + spent);
        Step();
    }

    internal static void NoteText()
    {
        TextsSet++;
        Step();
    }

    /// <summary>Only the game's thread counts, so the count needs no lock; it only has to reach the others whole.</summary>
    private static void Step() => Volatile.Write(ref _steps, _steps + 1);
}
