namespace Zolvarin;

/// <summary>
/// Files in named folders below the device's cache folder. Nothing here throws: a failed operation is logged and has no effect.
/// A server supplies some of the paths, so one that would leave its folder fails too.
/// </summary>
internal sealed class ZolCache : Singleton<ZolCache>
{
    private static readonly ZolLog Log = new(nameof(ZolCache), DebugLevels.Warning);

    private static string Root => Platform.Device.CacheFolder;

    public string GetFolderPath(string cacheFolderName) => $"{Root}/{cacheFolderName}/";

    public void CreateCacheIfNotExist(string cacheFolder) => Try(
        () => Directory.CreateDirectory(ResolveFolder(cacheFolder)),
        failure => Log.Error(nameof(ZolCache), failure.ToString()));

    /// <summary>Takes a full path within the cache: that of the directory, or of a file in it.</summary>
    public void CreateCacheDirectoryIfNotExist(string path, bool fromFilePath = false) => Try(
        () => Directory.CreateDirectory(fromFilePath ? DirectoryOf(Confine(path, Root)) : Confine(path, Root)),
        failure => Log.Error(nameof(ZolCache), failure.Message));

    /// <summary>Returns the file's full path, or null when it could not be written.</summary>
    public string? WriteFile(string cacheFolderName, string relativeFilePath, byte[] bytes)
    {
        return Try(Write, failure => Log.Error(nameof(ZolCache), failure.Message))
            ? GetFolderPath(cacheFolderName) + relativeFilePath
            : null;

        void Write()
        {
            var path = ResolveFile(cacheFolderName, relativeFilePath);
            Directory.CreateDirectory(DirectoryOf(path));
            WholeFile.Write(path, bytes);
        }
    }

    public bool DoesFileExist(string cacheFolderName, string relativeFilePath)
    {
        var exists = false;
        Try(() => exists = File.Exists(ResolveFile(cacheFolderName, relativeFilePath)));
        return exists;
    }

    /// <summary>Fails when the destination exists. Without a new path the file keeps its relative one.</summary>
    public void MoveFile(string cacheFolderName, string relativeFilePath, string destinationFolder, string newFilePath = "")
    {
        Try(Move, Warn("Moving file failed "));

        void Move()
        {
            var source = ResolveFile(cacheFolderName, relativeFilePath);
            var destination = ResolveFile(destinationFolder, string.IsNullOrEmpty(newFilePath) ? relativeFilePath : newFilePath);
            Directory.CreateDirectory(DirectoryOf(destination));
            File.Move(source, destination);
        }
    }

    public void DeleteFile(string cacheFolderName, string relativeFilePath) =>
        Try(() => File.Delete(ResolveFile(cacheFolderName, relativeFilePath)), Warn("Deleting file failed "));

    /// <summary>Deletes a folder with all that is in it; never the cache's root.</summary>
    public void DeleteDirectory(string relativeDirectoryPath)
    {
        Try(Delete, Warn("Deleting directory failed "));

        void Delete()
        {
            var folder = ResolveFolder(relativeDirectoryPath);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Unlike the other operations, this takes its argument as a path and not as the name of a cache folder.</summary>
    public string[] GetAllFilesFromCache(string cacheFolderName)
    {
        string[] files = [];
        Try(() => files = Directory.GetFiles(cacheFolderName, "*", SearchOption.AllDirectories));
        return files;
    }

    private static bool Try(Action operation, Action<Exception>? report = null)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure)
        {
            report?.Invoke(failure);
            return false;
        }
    }

    private static Action<Exception> Warn(string prefix) => failure => Log.Warning(nameof(ZolCache), prefix + failure.Message);

    private static string DirectoryOf(string filePath) =>
        Path.GetDirectoryName(filePath) is { Length: > 0 } directory ? directory : throw new IOException("Wrong Directory Name");

    /// <summary>The plain form of a path, provided that it lies below the folder and is not the folder itself.</summary>
    private static string Confine(string path, string folder) =>
        Plain(path).StartsWith(Plain(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Plain(path)
            : throw new IOException($"\"{path}\" is not inside \"{folder}\".");

    private static string Plain(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    private string ResolveFolder(string name) => Confine(GetFolderPath(name), Root);

    private string ResolveFile(string folderName, string relativePath) =>
        Confine(GetFolderPath(folderName) + relativePath, ResolveFolder(folderName));
}
