using System.Globalization;

namespace Sferix.Sandbox;

/// <summary>
/// A file of one JSON object a line, each with its time. When it is full it becomes the one older file that is kept. Any thread
/// may write; a line that cannot be written is lost, with one warning.
/// </summary>
internal sealed class JsonLinesFile(string folder, string name)
{
    private const long SizeLimit = 512 * 1024;

    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, $"{name}.jsonl");
    private bool _hasWarned;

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

                File.AppendAllText(_path, Json.Write(entry) + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!_hasWarned)
                    Log.Warning($"Cannot write {_path}: {exception.Message}");

                _hasWarned = true;
            }
        }
    }
}
