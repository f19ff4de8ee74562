namespace Zolvarin;

/// <summary>Unix time: an <c>int</c> counts seconds since 1970 and a <c>long</c> milliseconds.</summary>
internal static class DateTimeExtensions
{
    /// <summary>The latest time that seconds in an <c>int</c> can express.</summary>
    public static DateTime Max { get; } = FromUnixTimestamp(int.MaxValue);

    /// <summary>A time without a zone counts as local.</summary>
    public static long ToUnixTimestamp(this DateTime value) =>
        (value.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The present time, whichever time it is called on.</summary>
    public static long UnixTimestamp(this DateTime ignored) => Time.UtcNow.ToUnixTimestamp();

    public static DateTime FromUnixTimestamp(int timestamp) => FromUnixTimestamp(timestamp * 1000L);

    public static DateTime FromUnixTimestamp(long timestamp) =>
        timestamp <= 0 ? DateTime.MinValue : DateTime.UnixEpoch.PlusMilliseconds(timestamp);
}
