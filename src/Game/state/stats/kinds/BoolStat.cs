namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A flag.</summary>
internal sealed class BoolStat(bool current) : ValueStat<bool>(current);
