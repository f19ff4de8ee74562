namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A 64-bit number with bounds, which starts at the lower one unless told otherwise.</summary>
internal sealed class LongStat(long min, long max, long? current = null) : RangeStat<long>(min, max, current ?? min);
