using System.Globalization;

namespace Sferix.Engine;

/// <summary>
/// The save: numbers and strings by key. All that changes in one frame reaches the disk together. While no folder is open,
/// the values live in memory only.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, StoredValue> _values = [];
    private static SaveWriter? _writer;
    private static bool _hasChanged;

    /// <summary>Loads the save in a folder and keeps other copies of the game off it.</summary>
    /// <param name="keys">
    /// Every save holds some of these. Beside a backup, a file that holds none of them is damaged, and the backup is loaded.
    /// </param>
    /// <exception cref="SaveException">The folder cannot be written, or another copy has it.</exception>
    public static void Open(string folder, IReadOnlyCollection<string> keys)
    {
        Close();
        _writer = new(SaveFolder.Open(folder, keys, out var values));
        (_values, _hasChanged) = (values, false);
    }

    /// <summary>Writes what has changed, waits for the disk, and says whether everything is on it.</summary>
    public static bool Flush()
    {
        HandOver();
        return _writer?.Flush() ?? false;
    }

    /// <summary>
    /// Writes the newest snapshot that a frame has handed over, and says whether it is on disk. Unlike <see cref="Flush"/> this
    /// may be called from any thread, and so leaves out what has changed since the end of the last frame.
    /// </summary>
    public static bool FlushHandedOver() => Volatile.Read(ref _writer)?.Flush() ?? false;

    /// <summary>Flushes and lets go of the folder. The values stay readable, but later changes are not saved.</summary>
    public static void Close()
    {
        if (_writer is null)
            return;

        if (!Flush())
            Log.Error("The latest changes could not be saved. The previous save is unharmed.");

        _writer.Dispose();
        _writer = null;
    }

    /// <summary>
    /// Tries the backup, the snapshot before the current one, in place of the current values. Where the check, which sees the
    /// backup's values, approves of it, the current file is renamed aside, as a damaged one is, and the backup's values stay.
    /// Otherwise, and when the file cannot be renamed, the current values come back and this returns false.
    /// </summary>
    /// <param name="isBetter">Whether the backup holds what the current values lack. It must write nothing.</param>
    public static bool FallBackIf(Func<bool> isBetter)
    {
        if (_writer?.ReadBackup() is not { } backup)
            return false;

        var current = _values;
        _values = backup;
        try
        {
            if (isBetter())
            {
                _writer.SetAsideCurrent();
                _hasChanged = false;
                return true;
            }
        }
        catch (Exception exception) when (SaveFolder.IsDiskFailure(exception))
        {
            Log.Error($"The save goes on from its current file, which cannot be set aside: {exception.Message}");
        }

        _values = current;
        return false;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>False when the key is missing or holds a value of another kind; so are the other three.</summary>
    public static bool TryGetInt(string key, out int value) => TryGetNumber(key, out value);

    public static bool TryGetLong(string key, out long value) => TryGetNumber(key, out value);

    public static bool TryGetFloat(string key, out float value) => TryGetNumber(key, out value);

    public static bool TryGetString(string key, out string value)
    {
        var isString = _values.TryGetValue(key, out var stored) && stored.IsString;
        value = isString ? stored.Text : "";
        return isString;
    }

    public static int GetInt(string key, int fallback = 0) => TryGetInt(key, out var value) ? value : fallback;

    public static long GetLong(string key, long fallback = 0) => TryGetLong(key, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => TryGetFloat(key, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => TryGetString(key, out var value) ? value : fallback;

    /// <summary>The text of a value of whatever kind, or null when the key is missing.</summary>
    public static string? GetRawText(string key) => _values.TryGetValue(key, out var stored) ? stored.Text : null;

    public static void SetInt(string key, int value) => SetNumber(key, value);

    public static void SetLong(string key, long value) => SetNumber(key, value);

    public static void SetFloat(string key, float value) => SetNumber(key, value);

    public static void SetString(string key, string? value) => Set(key, new(value ?? "", IsString: true));

    public static void Delete(string key) => _hasChanged |= _values.Remove(key);

    /// <summary>Gives the writer a snapshot, if anything has changed since the last.</summary>
    internal static void HandOver()
    {
        if (_hasChanged)
            _writer?.Submit(Snapshot.Encode(_values));
        else
            _writer?.RetryIfDue();

        _hasChanged = false;
    }

    private static bool TryGetNumber<T>(string key, out T value) where T : struct, INumber<T>
    {
        value = default;
        return _values.TryGetValue(key, out var stored) && !stored.IsString && Json.TryReadNumber(stored.Text, out value);
    }

    /// <summary>JSON has no number that is not finite, so such a one is kept as a string and spoils nothing but itself.</summary>
    private static void SetNumber<T>(string key, T value) where T : INumber<T> =>
        Set(key, new(value.ToString(null, CultureInfo.InvariantCulture), IsString: !T.IsFinite(value)));

    private static void Set(string key, StoredValue value)
    {
        _hasChanged |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }
}
