using System.Reflection;

namespace Sferix.Engine;

/// <summary>Files embedded in the game, by their path below its assets folder, such as "art/Icons/coin.svg".</summary>
public static class Assets
{
    private static readonly List<Assembly> Sources = [];

    public static IEnumerable<string> Paths => Sources.SelectMany(source => source.GetManifestResourceNames());

    public static void Mount(Assembly source)
    {
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    public static bool Exists(string path) => Sources.Any(source => source.GetManifestResourceInfo(path) is not null);

    public static Stream Open(string path) =>
        Sources.Select(source => source.GetManifestResourceStream(path)).FirstOrDefault(stream => stream is not null)
        ?? throw new FileNotFoundException($"There is no asset \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
