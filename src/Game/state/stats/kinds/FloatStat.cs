namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A float with bounds, which starts at the lower one unless told otherwise.</summary>
internal sealed class FloatStat(float min, float max, float? current = null) : RangeStat<float>(min, max, current ?? min);
