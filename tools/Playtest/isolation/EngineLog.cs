using System.Collections.Concurrent;

namespace Sferix.Playtest;

/// <summary>What the engine has logged in this context. An exception among it fails the run, unless it was expected.</summary>
internal static class EngineLog
{
    private static readonly ConcurrentQueue<(LogLevel Level, string Text)> Written = new();
    private static readonly ConcurrentQueue<string> Unexpected = new();
    private static readonly ConcurrentQueue<string> Expected = new();

    public static IEnumerable<string> Lines => Written.Select(line => line.Text);

    public static IEnumerable<string> At(LogLevel level) => Written.Where(line => line.Level == level).Select(line => line.Text);

    /// <summary>From now on allows exceptions whose type, message or stack holds this text, and demands at least one.</summary>
    public static void ExpectException(string text) => Expected.Enqueue(text);

    public static void Watch() => Log.Written += (level, text) =>
    {
        Written.Enqueue((level, text));
        if (level == LogLevel.Exception && !Expected.Any(text.Contains))
            Unexpected.Enqueue(text);
    };

    public static void ThrowIfFaulted()
    {
        if (!Unexpected.TryDequeue(out var first))
            return;

        Unexpected.Clear();
        throw new PlaytestException($"The engine logged an exception: {first}");
    }

    public static void Verify()
    {
        ThrowIfFaulted();
        if (Expected.FirstOrDefault(text => !At(LogLevel.Exception).Any(line => line.Contains(text))) is { } missing)
            throw new PlaytestException($"The engine logged no exception with \"{missing}\".");
    }
}
