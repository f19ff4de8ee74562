namespace Sferix.Engine;

/// <summary>The files of the save, held by one copy of the game. Wherever a write is cut off, a whole snapshot remains.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly string _current;
    private readonly string _backup;
    private readonly string _temporary;
    private readonly FileStream _lock;

    private SaveFolder(string folder)
    {
        _current = Path.Combine(folder, "preferences.json");
        _backup = Path.Combine(folder, "preferences.backup.json");
        _temporary = Path.Combine(folder, "preferences.tmp");
        Directory.CreateDirectory(folder);
        _lock = new(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>Takes the folder and reads its newest whole snapshot.</summary>
    public static SaveFolder Open(string folder, out Dictionary<string, StoredValue> values)
    {
        SaveFolder? save = null;
        try
        {
            save = new(folder);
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
        using (var file = new FileStream(_temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(snapshot);
            file.Flush(flushToDisk: true);
        }

        PromoteTemporary();
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Knows the codes of Linux, macOS and Windows, in that order.</summary>
    private static bool IsSharingViolation(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static Dictionary<string, StoredValue>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        using var file = File.OpenRead(path);
        return Snapshot.Decode(file);
    }

    private static Dictionary<string, StoredValue>? ReadOrSetAside(string path)
    {
        var values = Read(path);
        if (values is not null || !File.Exists(path))
            return values;

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"The save file \"{path}\" is damaged and has been kept as \"{Path.GetFileName(aside)}\".");
        return null;
    }

    private Dictionary<string, StoredValue> Load()
    {
        var values = ReadOrSetAside(_current) ?? ReadOrSetAside(_backup) ?? [];

        // A whole temporary file is a write that was cut off just before its last step.
        if (Read(_temporary) is { } newest)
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
