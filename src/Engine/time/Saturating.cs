namespace Sferix.Engine;

/// <summary>
/// Date arithmetic that stops at the first and the last moment instead of throwing. Times and durations that come from the save
/// or from a server can be anything, and a moment out of range means "never" or "long ago" to every caller.
/// </summary>
public static class Saturating
{
    /// <summary>A duration of that many seconds, held within what a duration can be; none for a number that is not one.</summary>
    public static TimeSpan Seconds(double seconds) => Ticks(seconds * TimeSpan.TicksPerSecond);

    public static DateTime Plus(this DateTime time, TimeSpan span)
    {
        var ticks = span.Ticks >= 0
            ? (span.Ticks > DateTime.MaxValue.Ticks - time.Ticks ? DateTime.MaxValue.Ticks : time.Ticks + span.Ticks)
            : (span.Ticks < DateTime.MinValue.Ticks - time.Ticks ? DateTime.MinValue.Ticks : time.Ticks + span.Ticks);
        return new(ticks, time.Kind);
    }

    public static DateTime PlusSeconds(this DateTime time, double seconds) => time.Plus(Seconds(seconds));

    public static DateTime PlusMinutes(this DateTime time, double minutes) => time.Plus(Ticks(minutes * TimeSpan.TicksPerMinute));

    public static DateTime PlusMilliseconds(this DateTime time, double milliseconds) =>
        time.Plus(Ticks(milliseconds * TimeSpan.TicksPerMillisecond));

    // 2^63 as a double is one more than the largest long, so only what lies below it converts.
    private static TimeSpan Ticks(double ticks) =>
        double.IsNaN(ticks) ? TimeSpan.Zero
        : ticks >= long.MaxValue ? TimeSpan.MaxValue
        : ticks <= long.MinValue ? TimeSpan.MinValue
        : TimeSpan.FromTicks((long)ticks);
}
