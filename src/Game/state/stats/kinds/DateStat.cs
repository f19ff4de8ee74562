namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A moment, held as its ticks; whether it was UTC or local is not kept.</summary>
internal sealed class DateStat(long current = 0) : RangeStat<long>(DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks, current)
{
    public override Type GetStatType() => typeof(DateTime);

    public override T Get<T>() => FromOwnType<DateTime, T>(new DateTime(Current));

    public override bool Set<T>(T value) => Store(ToOwnType<T, DateTime>(value).Ticks);
}
