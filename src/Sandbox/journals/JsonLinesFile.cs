using System.Globalization;

namespace Sferix.Sandbox;

/// <summary>
/// A file of one JSON object a line, each with its time. When it is full it becomes the one older file that is kept. Any thread
/// may write; a line that cannot be written is lost, with one warning. Lines are appended, not the file replaced: a full disk
/// can cut the last line short, and the next line that is written then begins on a line of its own, so that every other stays
/// whole.
/// </summary>
internal sealed class JsonLinesFile(string folder, string name)
{
    private const long SizeLimit = 512 * 1024;

    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, $"{name}.jsonl");
    private bool _hasWarned;
    private bool _mayEndMidLine;

    public void Append(Dictionary<string, object?> entry)
    {
        entry["time"] = Time.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        lock (_lock)
        {
            try
            {
                Directory.CreateDirectory(folder);
                if (new FileInfo(_path) is { Exists: true, Length: >= SizeLimit })
                    File.Move(_path, Path.Combine(folder, $"{name}.old.jsonl"), overwrite: true);

                var start = _mayEndMidLine && EndsMidLine(_path) ? "\n" : "";
                File.AppendAllText(_path, start + Json.Write(entry) + "\n");
                _mayEndMidLine = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!_hasWarned)
                    Log.Warning($"Cannot write {_path}: {exception.Message}");

                (_hasWarned, _mayEndMidLine) = (true, true);
            }
        }
    }

    private static bool EndsMidLine(string path)
    {
        if (!File.Exists(path))
            return false;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        if (file.Length == 0)
            return false;

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }
}
