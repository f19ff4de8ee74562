/*
 * Exercises ZolCache on a real temporary folder: writing, moving, listing and deleting files, and
 * refusing paths that lead out of their folder. The tests of refusals share one pattern: Populate
 * puts files inside and beside the cache and takes a snapshot, the operations run, and Contents
 * must give the same snapshot again. CacheIn comes first in each test, because it points the
 * device at the temporary cache folder before the shared instance is used.
 */
namespace Sferix.Tests;

public class ZolCacheTests
{
    [GameFact]
    public void Files_are_written_moved_and_deleted_and_a_move_never_overwrites()
    {
        using var disk = new TemporaryFolder();
        var cache = CacheIn(disk);
        cache.WriteFile("Videos", "sub/a.mp4", [0]);
        Assert.Equal($"{disk["cache"]}/Videos/sub/a.mp4", cache.WriteFile("Videos", "sub/a.mp4", [1]));
        cache.MoveFile("Videos", "sub/a.mp4", "Recycle");
        Assert.False(cache.DoesFileExist("Videos", "sub/a.mp4"));

        cache.WriteFile("Videos", "b.mp4", [2]);
        // Recycle already holds sub/a.mp4 from the first move, so this move is refused: b.mp4
        // stays where it was and the old content, 1, survives.
        cache.MoveFile("Videos", "b.mp4", "Recycle", "sub/a.mp4");
        Assert.True(cache.DoesFileExist("Videos", "b.mp4"));
        Assert.Equal([1], File.ReadAllBytes(Assert.Single(cache.GetAllFilesFromCache(cache.GetFolderPath("Recycle")))));

        cache.DeleteFile("Videos", "b.mp4");
        cache.DeleteDirectory("Recycle");
        Assert.Empty(cache.GetAllFilesFromCache(disk.Path));
    }

    /// <summary>
    /// Some cases climb out of the cache to save.json. Others stay near: ../Videos2 is still inside
    /// the cache, and Videos2 and cache2 begin with the names of the allowed folders, so comparing
    /// plain text prefixes would let them through.
    /// </summary>
    [GameTheory]
    [InlineData("Videos", "../../save.json")]
    [InlineData("Videos", "sub/../../../save.json")]
    [InlineData("Videos", "../Videos2/other.mp4")]
    [InlineData("Videos", "../../new/file")]
    [InlineData("Videos", "a\0b")]
    [InlineData("..", "save.json")]
    [InlineData("../cache2", "file")]
    [InlineData("", "Videos2/other.mp4")]
    public void A_path_that_would_leave_its_folder_is_refused(string folder, string path)
    {
        using var disk = new TemporaryFolder();
        var cache = CacheIn(disk);
        var before = Populate(disk, cache);

        // The path is tried in each role: written, looked up, as source and as target of a move,
        // and deleted.
        Assert.Null(cache.WriteFile(folder, path, [9]));
        Assert.False(cache.DoesFileExist(folder, path));
        cache.MoveFile(folder, path, "Videos", "stolen");
        cache.MoveFile("Videos", "own.mp4", folder, path);
        cache.DeleteFile(folder, path);

        Assert.Equal(before, Contents(disk));
    }

    [GameFact]
    public void Neither_the_root_nor_a_folder_outside_it_is_deleted_or_created()
    {
        using var disk = new TemporaryFolder();
        var cache = CacheIn(disk);
        var before = Populate(disk, cache);
        // The first five lead to the cache root itself, some by a detour; the last two lead
        // outside it.
        foreach (var name in new[] { "", ".", "/", "Videos/..", "../cache", "..", "../cache2" })
        {
            cache.DeleteDirectory(name);
            cache.CreateCacheIfNotExist(name);
            cache.CreateCacheDirectoryIfNotExist(cache.GetFolderPath(name));
            Assert.Equal(before, Contents(disk));
        }
    }

    private static ZolCache CacheIn(TemporaryFolder disk)
    {
        Platform.Device = new TestDevice(cacheFolder: disk["cache"]);
        return ZolCache.Instance;
    }

    private static string[] Populate(TemporaryFolder disk, ZolCache cache)
    {
        // Lies beside the cache folder, where an escaping path would hit it.
        File.WriteAllText(disk["save.json"], "{}");
        cache.WriteFile("Videos", "own.mp4", [1]);
        cache.WriteFile("Videos2", "other.mp4", [2]);
        return Contents(disk);
    }

    /// <summary>
    /// Sorted, so that two snapshots compare equal whatever order the file system lists them in.
    /// Folders appear by path alone, so even a new empty one shows.
    /// </summary>
    private static string[] Contents(TemporaryFolder disk) =>
    [
        .. from entry in Directory.GetFileSystemEntries(disk.Path, "*", SearchOption.AllDirectories).Order()
           select File.Exists(entry) ? $"{entry}={File.ReadAllText(entry)}" : entry,
    ];
}
