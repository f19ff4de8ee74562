namespace Sferix.Desktop;

/// <summary>Where the game keeps its save, and where it keeps what may be thrown away.</summary>
internal sealed record Folders(string Save, string Cache)
{
    private const string Name = "Sferix";

    /// <exception cref="StartException">The user has no home folder.</exception>
    public static Folders OfUser()
    {
        var data = Special(Environment.SpecialFolder.LocalApplicationData);
        var save = Path.Combine(data, Name);
        return new Folders(save, OperatingSystem.IsWindows() ? Path.Combine(save, "Cache") : Path.Combine(SystemCache(), Name));
    }

    private static string SystemCache()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } chosen && Path.IsPathRooted(chosen))
            return chosen;

        var home = Special(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : throw new StartException("There is no home folder to keep the save in.");
}
