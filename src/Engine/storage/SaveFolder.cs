namespace Sferix.Engine;

/// <summary>The files of the save, held by one copy of the game. Wherever a write is cut off, a whole snapshot remains.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly string _current;
    private readonly string _backup;
    private readonly string _temporary;
    private readonly HashSet<string> _keys;
    private readonly FileStream _lock;

    private SaveFolder(string folder, IReadOnlyCollection<string> keys)
    {
        _keys = [.. keys];
        _current = Path.Combine(folder, "preferences.json");
        _backup = Path.Combine(folder, "preferences.backup.json");
        _temporary = Path.Combine(folder, "preferences.tmp");
        Directory.CreateDirectory(folder);
        _lock = new(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>Takes the folder and reads its newest whole snapshot.</summary>
    /// <param name="keys">Every save holds some of these. A file that holds none is taken only where it replaces nothing.</param>
    public static SaveFolder Open(string folder, IReadOnlyCollection<string> keys, out Dictionary<string, StoredValue> values)
    {
        SaveFolder? save = null;
        try
        {
            save = new(folder, keys);
            values = save.Load();
            return save;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            save?.Dispose();
            var message = save is null && IsSharingViolation(exception)
                ? $"Another copy of the game is already running on the save in \"{folder}\"."
                : $"The save folder \"{folder}\" cannot be used: {exception.Message.ReplaceLineEndings(" ")}";
            throw new SaveException(message, exception);
        }
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public void Write(byte[] snapshot)
    {
        // Unlike a plain whole file, the save keeps the one before it, and a temporary file left whole is a save too.
        WholeFile.WriteToDisk(_temporary, file => file.Write(snapshot));
        PromoteTemporary();
    }

    /// <summary>The snapshot before the current one, or null when there is none that can be read.</summary>
    public Dictionary<string, StoredValue>? ReadBackup() =>
        Path.Exists(_current) && Read(_backup) is { } values && IsSave(values) ? values : null;

    /// <summary>Renames the current file aside, so that the backup is what the next write keeps beside its own.</summary>
    public void SetAsideCurrent() => SetAside(_current);

    public void Dispose() => _lock.Dispose();

    /// <summary>Knows the codes of Linux, macOS and Windows, in that order.</summary>
    private static bool IsSharingViolation(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static Dictionary<string, StoredValue>? Read(string path) =>
        File.Exists(path) ? Snapshot.Decode(File.ReadAllBytes(path)) : null;

    /// <summary>A file that is missing gives null; so does a damaged one, which is renamed aside.</summary>
    private Dictionary<string, StoredValue>? ReadOrSetAside(string path, bool mustBeSave)
    {
        if (!File.Exists(path))
            return null;

        if (Snapshot.Decode(File.ReadAllBytes(path)) is { } values && (!mustBeSave || IsSave(values)))
            return values;

        SetAside(path);
        return null;
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"The save file \"{path}\" is damaged and has been kept as \"{Path.GetFileName(aside)}\".");
    }

    private bool IsSave(Dictionary<string, StoredValue> values) => values.Keys.Any(_keys.Contains);

    private Dictionary<string, StoredValue> Load()
    {
        // A write would fail on these for as long as the game runs, so the start fails instead.
        foreach (var path in new[] { _current, _backup })
        {
            if (Directory.Exists(path))
                throw new IOException($"\"{path}\" is a folder, so the save cannot replace it.");
        }

        // A file that is no save must not push out the backup, as its first write beside it would.
        var values = ReadOrSetAside(_current, mustBeSave: File.Exists(_backup))
            ?? ReadOrSetAside(_backup, mustBeSave: false)
            ?? [];

        // A whole temporary file is a write that was cut off just before its last step.
        if (Read(_temporary) is { } newest && IsSave(newest))
        {
            PromoteTemporary();
            values = newest;
        }

        // Clears away a partial write, and proves before the game begins that the folder takes new files.
        File.Create(_temporary).Dispose();
        File.Delete(_temporary);
        return values;
    }

    private void PromoteTemporary()
    {
        if (File.Exists(_current))
            File.Replace(_temporary, _current, _backup);
        else
            File.Move(_temporary, _current);
    }
}
