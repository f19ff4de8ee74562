using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>The built game in a folder of its own, with a settings.json and a user of its own.</summary>
internal sealed class Installation : IDisposable
{
    private readonly TemporaryFolder _program = new();
    private readonly TemporaryFolder _home = new();

    public Installation(string settings = "{}")
    {
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles().Where(file => file.Name != "settings.json"))
        {
            // The runtime follows a link to the main assembly, and would take the settings from where it leads.
            if (file.Name is "Sferix.dll" or "Playtest.dll")
                file.CopyTo(_program[file.Name]);
            else
                File.CreateSymbolicLink(_program[file.Name], file.FullName);
        }

        File.WriteAllText(_program["settings.json"], settings);
        Directory.CreateDirectory(_home["data"]);
    }

    public Folders Folders => new(_home["data/Sferix"], _home["cache/Sferix"]);

    public string SaveFile => Folders.SaveFile;

    /// <summary>Starts as from a terminal, also within a background job, whose children would ignore SIGINT.</summary>
    /// <param name="assembly">The game, unless another program of the build is named.</param>
    public ChildProcess Start(VirtualDisplay? display, string assembly = "Sferix.dll", params string[] arguments) => new(
        "env", ["--default-signal=INT", ChildProcess.Dotnet, _program[assembly], .. arguments],
        ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null),
        ("XDG_DATA_HOME", _home["data"]), ("XDG_CACHE_HOME", _home["cache"]));

    public void Dispose()
    {
        _program.Dispose();
        _home.Dispose();
    }
}
