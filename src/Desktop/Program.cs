using System.Runtime;
using Sferix.Game.Scene;
using SkiaSharp;

namespace Sferix.Desktop;

/// <summary>Reads the settings, opens the window and plays until it is closed.</summary>
internal static class Program
{
    private const int IconSide = 128;

    public static void Play(Action<TimeSpan>? onFrameShown = null)
    {
        Log.Written += static (level, text) => Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
        var folders = Folders.OfUser();
        CompileAhead(folders.Cache);
        GameScene.MountAssets();
        var drawingIcon = Task.Run(WarmUpAndDrawIcon);
        var settings = SettingsFile.Load(AppContext.BaseDirectory);
        using var window = new Window(Device.Product, Screen.Width / 2, Screen.Height / 2);
        using var loop = new GameLoop(window);
        var seed = Random.Shared.Next();
        Composition.Start(settings, folders, () => new DesktopDevice(settings, folders), TimeProvider.System, seed);
        using (var icon = drawingIcon.Result)
            window.SetIcon(icon);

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

    /// <summary>The runtime notes what a start compiles, and next time compiles that early, on another core.</summary>
    private static void CompileAhead(string cacheFolder)
    {
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("start.profile");
    }

    private static SKBitmap WarmUpAndDrawIcon()
    {
        Renderer.WarmUp();
        return Sprite.Load("icon").ToBitmap(IconSide, IconSide);
    }
}
