namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A number with bounds. Only setting it enforces them: it starts and loads as it is given.</summary>
internal abstract class RangeStat<TNumber>(TNumber min, TNumber max, TNumber current) : ValueStat<TNumber>(current)
{
    public TNumber Min { get; } = min;
    public TNumber Max { get; } = max;

    protected override bool Store(TNumber value) => base.Store(IsBelow(value, Min) ? Min : IsBelow(Max, value) ? Max : value);

    private static bool IsBelow(TNumber a, TNumber b) => Comparer<TNumber>.Default.Compare(a, b) < 0;
}
