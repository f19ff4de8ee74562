using System.Reflection;

namespace Sferix.Engine;

/// <summary>Files embedded in the game, by their path below its assets folder, such as "art/Icons/coin.svg".</summary>
public static class Assets
{
    /// <summary>Replaced, never changed, because art is also read beside the main thread.</summary>
    private static Assembly[] _sources = [];

    public static IEnumerable<string> Paths => _sources.SelectMany(source => source.GetManifestResourceNames());

    public static void Mount(Assembly source)
    {
        if (!_sources.Contains(source))
            _sources = [.. _sources, source];
    }

    public static bool Exists(string path) => _sources.Any(source => source.GetManifestResourceInfo(path) is not null);

    public static Stream Open(string path) =>
        _sources.Select(source => source.GetManifestResourceStream(path)).FirstOrDefault(stream => stream is not null)
        ?? throw new FileNotFoundException($"There is no asset \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
