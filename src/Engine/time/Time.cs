namespace Sferix.Engine;

/// <summary>The clocks of the game. They are read once a frame and hold still in between.</summary>
public static class Time
{
    /// <summary>Seconds of game time in one fixed step.</summary>
    public const float FixedStep = 1f / 120;

    private const double LongestFrame = 0.25;

    private static TimeProvider _clock = TimeProvider.System;
    private static long _timestamp;
    private static double _unsteppedTime;

    /// <summary>How fast game time runs against real time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time in this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public static double RealNow { get; private set; }

    public static DateTime UtcNow { get; private set; } = DateTime.UtcNow;

    public static long FrameCount { get; private set; }

    /// <summary>The steady clock stands still while the machine sleeps, so the calendar is asked too.</summary>
    internal static TimeSpan SinceLastFrame =>
        TimeSpan.FromTicks(Math.Max(_clock.GetElapsedTime(_timestamp).Ticks, (_clock.GetUtcNow().UtcDateTime - UtcNow).Ticks));

    internal static void Start(TimeProvider clock)
    {
        _clock = clock;
        _timestamp = clock.GetTimestamp();
        ReadUtc();
    }

    internal static void ReadUtc() => UtcNow = _clock.GetUtcNow().UtcDateTime;

    internal static void Advance()
    {
        var elapsed = ReadClocks();
        RealDelta = (float)elapsed;
        Delta = (float)Math.Min(elapsed * Scale, LongestFrame);
        Now += Delta;
        FrameCount++;
    }

    /// <summary>Catches up after a pause, which counts as real time but belongs to no frame.</summary>
    internal static void Wake() => ReadClocks();

    /// <summary>
    /// Gives a frame the whole number of steps nearest to its length and settles the difference only once it amounts to a
    /// step. Frames of nearly equal length thus get equal numbers of steps, and what moves by steps moves evenly.
    /// </summary>
    internal static int TakeFixedSteps()
    {
        var steps = (int)Math.Round(Delta / FixedStep);
        _unsteppedTime += Delta - steps * (double)FixedStep;
        var correction = Math.Max((int)(_unsteppedTime / FixedStep), -steps);
        _unsteppedTime -= correction * (double)FixedStep;
        return steps + correction;
    }

    private static double ReadClocks()
    {
        var timestamp = _clock.GetTimestamp();
        var elapsed = Math.Max(0, _clock.GetElapsedTime(_timestamp, timestamp).TotalSeconds);
        _timestamp = timestamp;
        RealNow += elapsed;
        ReadUtc();
        return elapsed;
    }
}
