namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A whole number with bounds, which starts at the lower one unless told otherwise.</summary>
internal sealed class IntStat(int min, int max, int? current = null) : RangeStat<int>(min, max, current ?? min);
