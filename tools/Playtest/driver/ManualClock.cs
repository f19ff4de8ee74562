namespace Sferix.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
internal sealed class ManualClock : TimeProvider
{
    public static readonly DateTime DefaultStart = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private long _ticks;

    /// <summary>The calendar. Setting it is a player changing the date: no time passes.</summary>
    public DateTime UtcNow { get; set; } = DefaultStart;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        UtcNow += time;
    }

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;
}
