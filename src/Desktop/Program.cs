using System.Runtime;
using Sferix.Game.Scene;
using SkiaSharp;

namespace Sferix.Desktop;

/// <summary>Reads the settings, opens the window and plays until it is closed.</summary>
internal static class Program
{
    private const int IconSide = 128;

    /// <summary>Frames by which the board has long been shown and the start is over.</summary>
    private const int FramesOfTheStart = 300;

    /// <param name="onFrameShown">Is called after each frame with the time that it took.</param>
    /// <param name="onStartStep">Is called with a name as each step of the start before the first frame ends.</param>
    public static void Play(Action<TimeSpan>? onFrameShown = null, Action<string>? onStartStep = null)
    {
        Log.Written += static (level, text) => Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
        var folders = Folders.OfUser();
        CompileAhead(folders.Cache);
        GameScene.MountAssets();
        var drawingIcon = Task.Run(WarmUpAndDrawIcon);
        var settings = SettingsFile.Load(AppContext.BaseDirectory);
        onStartStep?.Invoke("settings");
        using var window = new Window(Device.Product, Screen.Width / 2, Screen.Height / 2);
        using var loop = new GameLoop(window);
        onStartStep?.Invoke("window");
        var seed = Random.Shared.Next();
        Composition.Start(settings, folders, () => new DesktopDevice(settings, folders), TimeProvider.System, seed);
        onStartStep?.Invoke("scene");
        using (var icon = drawingIcon.Result)
            window.SetIcon(icon);

        onStartStep?.Invoke("icon");
        loop.FrameShown += EndProfileOfTheStart();
        loop.FrameShown += onFrameShown;
        loop.Run();
    }

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is StartException or SaveException)
        {
            Console.Error.WriteLine($"Sferix cannot start. {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The runtime notes what a start compiles, and next time compiles that early, on another core. Left to itself it would
    /// write its notes only at a quit, which a game that is killed never reaches, and only into a folder that already exists.
    /// </summary>
    private static void CompileAhead(string cacheFolder)
    {
        Directory.CreateDirectory(cacheFolder);
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("start.profile");
    }

    /// <summary>Writes what the start compiled once it has played for a while. Starting no new profile writes the last.</summary>
    private static Action<TimeSpan> EndProfileOfTheStart()
    {
        var frames = 0;
        return _ =>
        {
            if (++frames == FramesOfTheStart)
                ProfileOptimization.StartProfile(null);
        };
    }

    private static SKBitmap WarmUpAndDrawIcon()
    {
        Renderer.WarmUp();
        return Sprite.Load("icon").ToBitmap(IconSide, IconSide);
    }
}
