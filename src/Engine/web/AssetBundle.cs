using System.IO.Compression;

namespace Sferix.Engine;

/// <summary>Assets that are downloaded together, as a zip archive.</summary>
public sealed class AssetBundle
{
    private readonly ZipArchive _archive;

    private AssetBundle(ZipArchive archive) =>
        (_archive, Names) = (archive, [.. archive.Entries.Select(entry => entry.FullName)]);

    public IReadOnlyList<string> Names { get; }

    /// <summary>Null when the bytes are no bundle.</summary>
    public static AssetBundle? Decode(byte[] file)
    {
        try
        {
            return new AssetBundle(new ZipArchive(new MemoryStream(file)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public Stream Open(string name) =>
        _archive.GetEntry(name)?.Open() ?? throw new FileNotFoundException($"The bundle has no asset \"{name}\".");
}
