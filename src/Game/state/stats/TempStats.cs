namespace Zolvarin.Plugins.ZolStats;

/// <summary>The statistics that last only as long as the game runs.</summary>
internal static class TempStats
{
    private static readonly ZolLog Log = new(nameof(TempStats), DebugLevels.Info);

    private static Dictionary<string, BaseStat> _stats = [];

    public static void Initialize(Dictionary<string, BaseStat> stats) => _stats = stats;

    public static T Get<T>(string statKey) => _stats[statKey].Get<T>();

    /// <summary>Returns whether the value changed.</summary>
    public static bool Set<T>(string statKey, T value) => _stats.Find(statKey, Log).Set(value);

    public static T GetMin<T>(string statKey) => _stats.RangeOf<T>(statKey).Min;

    public static T GetMax<T>(string statKey) => _stats.RangeOf<T>(statKey).Max;
}
