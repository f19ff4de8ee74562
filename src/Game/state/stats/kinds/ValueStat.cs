/*
 * Set converts its argument to TValue and passes it to Store, which a subclass can override to
 * adjust the value before it is compared with Current, as RangeStat does to clamp it.
 */
namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A statistic that holds one plain value.</summary>
internal abstract class ValueStat<TValue>(TValue current) : BaseStat
{
    public virtual TValue Current { get; protected set; } = current;

    public override Type GetStatType() => typeof(TValue);

    public override T Get<T>() => FromOwnType<TValue, T>(Current);

    public override bool Set<T>(T value) => Store(ToOwnType<T, TValue>(value));

    protected virtual bool Store(TValue value)
    {
        if (EqualityComparer<TValue>.Default.Equals(value, Current))
            return false;

        Current = value;
        return base.Set(value);
    }
}
