namespace Zolvarin.Plugins.ZolStats;

/// <summary>The look-ups that the saved and the temporary statistics have in common.</summary>
internal static class StatTable
{
    /// <summary>Like the indexer, but an unknown key is logged before it fails.</summary>
    public static BaseStat Find(this Dictionary<string, BaseStat> stats, string key, ZolLog log)
    {
        if (stats.TryGetValue(key, out var stat))
            return stat;

        var message = $"{key} does NOT exist in DefaultPlayerStats.";
        log.Error(message);
        throw new KeyNotFoundException(message);
    }

    public static RangeStat<T> RangeOf<T>(this Dictionary<string, BaseStat> stats, string key)
    {
        var stat = stats[key];
        stat.ValidateType(typeof(T));
        return (RangeStat<T>)stat;
    }
}
