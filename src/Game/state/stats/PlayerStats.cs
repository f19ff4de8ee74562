namespace Zolvarin.Plugins.ZolStats;

/// <summary>
/// The saved statistics. They are loaded at the start, and those that have changed are saved at intervals, on a pause and on
/// quitting: always all of them in one frame, and so in one snapshot.
/// </summary>
internal static class PlayerStats
{
    private const int SecondsBetweenSaves = 15;

    private static readonly ZolLog Log = new(nameof(PlayerStats), DebugLevels.Info);
    private static readonly HashSet<string> UnreadableKeys = [];

    private static Dictionary<string, BaseStat> _stats = [];

    /// <summary>Loading replaces the plain statistics in the dictionary, so subscribe to them only afterwards.</summary>
    public static void Initialize(Dictionary<string, BaseStat> stats)
    {
        _stats = stats;
        foreach (var key in stats.Keys.ToArray())
        {
            if (Preferences.HasKey(key))
                PopulateFromPreferences(key);
            else
                SaveToPreferences(key);
        }

        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        GameBaseController.ApplicationQuit += OnAppQuit;
        CoroutineController.StartCoroutine(SavePlayerStatsCoroutine(SecondsBetweenSaves));
    }

    public static T Get<T>(string statKey) => _stats.Find(statKey, Log).Get<T>();

    /// <summary>Returns whether the value changed.</summary>
    public static bool Set<T>(string statKey, T value) => _stats.Find(statKey, Log).Set(value);

    public static T GetMin<T>(string statKey) => RangeOf<T>(statKey).Min;

    public static T GetMax<T>(string statKey) => RangeOf<T>(statKey).Max;

    public static bool HasStat(string statKey) => _stats.ContainsKey(statKey);

    /// <summary>Whether the saved value could not be read at this start, so that the statistic took its default.</summary>
    public static bool WasUnreadable(string statKey) => UnreadableKeys.Contains(statKey);

    public static void SaveDirtyStats()
    {
        foreach (var (key, stat) in _stats)
        {
            if (!stat.IsDirty)
                continue;

            SaveToPreferences(key);
            stat.IsDirty = false;
            Log.Debug($" {key} stat saved as {stat.GetStatType()}", "SaveTimerCoroutine");
        }
    }

    /// <summary>Saves at once and waits for the disk, for what a crash must not take back. False when the write failed.</summary>
    public static bool SaveToDisk()
    {
        SaveDirtyStats();
        return Preferences.Flush();
    }

    private static RangeStat<T> RangeOf<T>(string statKey) =>
        default(T) is int or long or float ? _stats.RangeOf<T>(statKey) : throw new CustomStatException(typeof(T));

    private static void PopulateFromPreferences(string key)
    {
        if (StatStorage.Read(key, _stats[key], Log) is { } loaded)
        {
            _stats[key] = loaded;
            Log.Debug($"Value {Preferences.GetRawText(key)} with {(loaded is RangeStat<long> ? "key" : "Key")} {key} Loaded");
            return;
        }

        StatStorage.SetAside(key);
        UnreadableKeys.Add(key);

        // The default waits for the next save, to be written together with whatever the game does about the loss.
        _stats[key].IsDirty = true;
    }

    private static void SaveToPreferences(string key)
    {
        var stat = _stats[key];
        StatStorage.Write(key, stat);
        if (stat is not StringStat || stat.GetStatType() == typeof(string))
            Log.Debug($"Value {Preferences.GetRawText(key)} with Key {key} Saved");
    }

    private static IEnumerator<Wait> SavePlayerStatsCoroutine(int waitTime)
    {
        while (true)
        {
            SaveDirtyStats();
            yield return Wait.RealSeconds(waitTime);
        }
    }

    private static void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            SaveDirtyStats();
    }

    private static void OnAppQuit() => SaveDirtyStats();
}
