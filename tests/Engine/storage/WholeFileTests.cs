/*
 * Checks that a whole-file write either replaces the file or leaves the old one intact, by
 * blocking the temporary path beside it and then writing again once the way is free.
 */
namespace Sferix.Tests;

public sealed class WholeFileTests
{
    [GameTheory]
    [InlineData("/dev/full")]
    [InlineData(null)]
    public void A_write_that_fails_leaves_the_old_file_whole_and_the_next_one_goes_through(string? device)
    {
        using var folder = new TemporaryFolder();
        var path = folder["file"];
        WholeFile.Write(path, "old");
        var obstacle = Block(path + ".tmp", device);

        var failure = Record.Exception(() => WholeFile.Write(path, new string('n', 100_000)));
        Assert.True(SaveFolder.IsDiskFailure(failure), failure?.ToString());
        Assert.Equal("old", File.ReadAllText(path));

        // Exists is cached in the object, and the failed write may itself have removed the
        // obstacle, so the state is read afresh.
        obstacle.Refresh();
        if (obstacle.Exists)
            obstacle.Delete();

        WholeFile.Write(path, "new");
        // The single entry shows that no temporary file is left behind.
        Assert.Equal(("new", 1), (File.ReadAllText(path), Directory.GetFileSystemEntries(folder.Path).Length));
    }

    /// <summary>Stands a folder where the file should go, or else a link to a device that takes no writes.</summary>
    public static FileSystemInfo Block(string path, string? device) =>
        device is null ? Directory.CreateDirectory(path) : File.CreateSymbolicLink(path, device);
}
