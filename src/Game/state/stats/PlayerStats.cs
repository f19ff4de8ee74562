namespace Zolvarin.Plugins.ZolStats;

/// <summary>
/// The saved statistics. They are loaded at the start, and those that have changed are saved at intervals, on a pause and on
/// quitting: always all of them in one frame, and so in one snapshot.
/// </summary>
internal static class PlayerStats
{
    private const int SecondsBetweenSaves = 15;

    private static readonly ZolLog Log = new(nameof(PlayerStats), DebugLevels.Info);
    private static readonly HashSet<string> DamagedKeys = [];

    private static Dictionary<string, BaseStat> _stats = [];
    private static Dictionary<string, Func<BaseStat>> _defaults = [];

    /// <summary>
    /// Loads the statistics. Where a value is damaged and the backup holds every such value soundly, the whole backup is
    /// loaded, so that its statistics agree with one another. A value that stays damaged is set aside, and takes what its rule
    /// implies or else its default. Loading replaces the plain statistics in the dictionary, so subscribe to them only
    /// afterwards.
    /// </summary>
    /// <param name="rules">In the order in which they mend: a rule may read what an earlier one has mended.</param>
    public static void Initialize(Dictionary<string, BaseStat> stats, IReadOnlyList<SavedRule> rules)
    {
        _stats = stats;
        _defaults = stats.ToDictionary(static entry => entry.Key, static entry => StatStorage.Restorer(entry.Value));
        var (damaged, byTheClock) = Load(rules);
        var lacking = damaged.Except(byTheClock).ToHashSet();
        HashSet<string> damagedInBackup = [];
        if (lacking.Count > 0 && Preferences.FallBackIf(() => !(damagedInBackup = Load(rules).Damaged).Overlaps(lacking)))
        {
            Log.Warning($"The save is damaged at {string.Join(", ", lacking)}, which the backup holds. The backup is loaded.");
            damaged = damagedInBackup;
        }
        else if (lacking.Count > 0)
        {
            damaged = Load(rules).Damaged;
        }

        foreach (var key in stats.Keys)
        {
            if (damaged.Contains(key) && Preferences.HasKey(key))
                StatStorage.SetAside(key);

            // A mended value waits for the next save, to be written together with whatever the game does about the loss.
            if (damaged.Contains(key))
                _stats[key].IsDirty = true;
            else if (!Preferences.HasKey(key))
                SaveToPreferences(key);
        }

        DamagedKeys.UnionWith(damaged);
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

    /// <summary>Whether the saved value was damaged at this start, so that the statistic was mended.</summary>
    public static bool WasDamaged(string statKey) => DamagedKeys.Contains(statKey);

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

    /// <summary>
    /// Loads every statistic from the values at hand and mends the damaged ones, which it returns, with those of them that only a
    /// rule that reads the clock found wrong.
    /// </summary>
    private static (HashSet<string> Damaged, HashSet<string> ByTheClock) Load(IReadOnlyList<SavedRule> rules)
    {
        HashSet<string> damaged = [];
        HashSet<string> byTheClock = [];

        // Those that hold their default because the save lacks them, or because they were damaged and nothing implied them.
        HashSet<string> defaulted = [];
        foreach (var key in _stats.Keys.ToArray())
        {
            if (Preferences.HasKey(key) && StatStorage.Read(key, _stats[key], Log) is { } loaded)
            {
                _stats[key] = loaded;
                Log.Debug($"Value {Preferences.GetRawText(key)} with {(loaded is RangeStat<long> ? "key" : "Key")} {key} Loaded");
                continue;
            }

            if (Preferences.HasKey(key))
                damaged.Add(key);

            defaulted.Add(key);
            _stats[key] = _defaults[key]();
        }

        foreach (var rule in rules)
        {
            if (rule.ImpliesAbsence && rule.Imply is { } implyAbsent && !Preferences.HasKey(rule.Key))
            {
                implyAbsent();
                defaulted.Remove(rule.Key);
            }

            var isJudged = !rule.HeldAgainst.Any(defaulted.Contains);
            if (damaged.Contains(rule.Key) || (isJudged && !rule.IsSound()))
            {
                if (damaged.Add(rule.Key))
                {
                    _stats[rule.Key] = _defaults[rule.Key]();
                    if (rule.ReadsTheClock)
                        byTheClock.Add(rule.Key);
                }

                if (rule.Imply is { } imply)
                {
                    imply();
                    defaulted.Remove(rule.Key);
                }
                else
                {
                    defaulted.Add(rule.Key);
                }
            }
        }

        return (damaged, byTheClock);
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
