using System.Text;

namespace Sferix.Engine;

/// <summary>
/// Files that are replaced in one step: the new content goes to a temporary file beside the old one, reaches the disk, and only
/// then takes the old one's name. A write that fails, on a full disk for example, leaves the old file whole and throws.
/// </summary>
public static class WholeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, file => file.Write(bytes));

    /// <param name="write">Writes the whole content to the stream that it is given.</param>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        try
        {
            WriteToDisk(temporary, write);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A part written is no use to anyone, and on a full disk it holds the space that the next try needs.
            DeleteIfLeft(temporary);
            throw;
        }
    }

    /// <summary>Creates or overwrites the file and returns once all of it is on the disk.</summary>
    internal static void WriteToDisk(string path, Action<Stream> write)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        write(file);
        file.Flush(flushToDisk: true);
    }

    private static void DeleteIfLeft(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (SaveFolder.IsDiskFailure(exception))
        {
            Log.Warning($"\"{path}\" is left over from a write that failed: {exception.Message}");
        }
    }
}
