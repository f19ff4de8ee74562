using System.Runtime.CompilerServices;
using Sferix.Desktop;
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>
/// The real game with its sandbox, under a manual clock and without a window. A <see cref="GameContext"/> holds one launch.
/// </summary>
internal sealed partial class Play
{
    private static Play? _launched;

    private readonly PlayOptions _options;

    private Play(Folders folders, PlayOptions options)
    {
        if (_launched is not null)
            throw new PlaytestException("A game has already been launched in this context. Restart it instead.");

        (_launched, _options, Folders) = (this, options, folders);
        Device = new TestDevice(options.Platform, folders.Cache) { Online = options.Online };
        Frames.Clock.UtcNow = options.StartTime;
        GameContext.Ending += Preferences.Close;
        var settings = new Settings { Build = options.Settings, SandboxRemoteSettings = options.RemoteSettings };
        Sandbox = Composition.Start(settings, folders, () => Device, Frames.Clock, options.Seed, options.Prepare);
        EngineLog.ThrowIfFaulted();
        Wait(options.LeadIn);
        if (options is { LeadIn: > 0, KeepsVipOffer: false })
            GetPastVipOffer();
    }

    /// <summary>
    /// What the game of this context found beyond the rules in the save that it loaded: the statistics that it mended, the keys
    /// whose text it set aside as ‹key›.damaged, and any file of the save folder that was renamed aside. A launch after a restart
    /// has a context of its own. Empty for a save that play can make.
    /// </summary>
    public static IReadOnlyList<string> SaveDamage
    {
        get
        {
            if (_launched is not { Folders.Save: var folder })
                return [];

            var keys = Preferences.Keys
                .Where(static key => key.Contains(StatStorage.SetAsideMark, StringComparison.Ordinal))
                .Select(static key => key[..key.IndexOf(StatStorage.SetAsideMark, StringComparison.Ordinal)]);
            var files = Directory.Exists(folder)
                ? Directory.GetFiles(folder, "*damaged*").Select(Path.GetFileName).OfType<string>()
                : [];
            return [.. StatKeys.All.Where(PlayerStats.WasDamaged).Union(keys).Union(files)];
        }
    }

    /// <exception cref="PlaytestException">The save holds what play cannot make; see <see cref="SaveDamage"/>.</exception>
    public static void ThrowIfSaveDamaged()
    {
        if (SaveDamage is [_, ..] damage)
            throw new PlaytestException($"The save is damaged at {string.Join(", ", damage)}, which play cannot make.");
    }

    public Folders Folders { get; }

    public TestDevice Device { get; }

    public SandboxServices Sandbox { get; }

    public static Play FirstLaunch(PlayOptions? options = null) => new(CreateFolders(), options ?? new());

    /// <summary>Launches on a save, given as its numbers and strings by key, and on a backup beside it if one is given.</summary>
    public static Play From(
        IEnumerable<KeyValuePair<string, object>> save,
        PlayOptions? options = null,
        IEnumerable<KeyValuePair<string, object>>? backup = null)
    {
        var folders = CreateFolders();
        folders.WriteSave(save);
        if (backup is not null)
            folders.WriteBackup(backup);

        return new Play(folders, options ?? new());
    }

    /// <summary>Launches on folders that outlast the context.</summary>
    public static Play In(Folders folders, PlayOptions options) => new(folders, options);

    public void Wait(double seconds) => Frames.Wait(seconds);

    /// <inheritdoc cref="Frames.WaitUntil"/>
    public void WaitUntil(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Frames.WaitUntil(condition, within, what);

    /// <inheritdoc cref="Frames.Shot"/>
    public void Shot(string path) => Frames.Shot(path);

    /// <summary>Minimises the game, comes back after a time and plays one frame.</summary>
    public void Pause(TimeSpan time)
    {
        Application.Pause();
        Frames.Clock.Advance(time);
        Application.Resume();
        Frames.Run();
    }

    /// <summary>Closes the game as its window does.</summary>
    public void Quit()
    {
        Application.Quit();
        EngineLog.ThrowIfFaulted();
    }

    /// <param name="crash">Ends without a quit, so that only what the game has already stored is kept.</param>
    public void End(bool crash)
    {
        if (crash)
            Preferences.Close();
        else
            Quit();
    }

    /// <summary>
    /// Ends this game and goes on with a new launch on the same save, in a context of its own. The lambda may capture values,
    /// but no objects of this launch; see <see cref="Crossing"/>.
    /// </summary>
    /// <param name="away">The time between the two launches.</param>
    /// <param name="crash">See <see cref="End"/>.</param>
    /// <param name="change">Alters the options, which otherwise stay as they are now.</param>
    public void Restart(
        Action<Play> again, TimeSpan away = default, bool crash = false, Func<PlayOptions, PlayOptions>? change = null)
    {
        End(crash);
        var unchanged = _options with { StartTime = Frames.Clock.UtcNow + away, Online = Device.Online, Prepare = null };
        var (folders, options) = (Folders, change?.Invoke(unchanged) ?? unchanged);
        using var context = new GameContext();
        context.Run(() => again(new Play(folders, options)));
    }

    private static Folders CreateFolders()
    {
        var home = new TemporaryFolder();
        GameContext.Ending += () =>
        {
            Preferences.Close();
            home.Dispose();
        };
        return new Folders(Directory.CreateDirectory(home["save"]).FullName, Directory.CreateDirectory(home["cache"]).FullName);
    }
}
