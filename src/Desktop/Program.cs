namespace Sferix.Desktop;

/// <summary>Reads the settings, opens the window and plays until it is closed.</summary>
internal static class Program
{
    private static int Main()
    {
        Log.Written += static (level, text) => Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
        try
        {
            Play(SettingsFile.Load(AppContext.BaseDirectory), Folders.OfUser());
            return 0;
        }
        catch (Exception exception) when (exception is StartException or SaveException)
        {
            Console.Error.WriteLine($"Sferix cannot start. {exception.Message}");
            return 1;
        }
    }

    private static void Play(Settings settings, Folders folders)
    {
        using var window = new Window("Sferix", 540, 960);
        Composition.Start(settings, folders, () => new DesktopDevice(settings, folders), TimeProvider.System, Random.Shared.Next());
        Application.Quit();
    }
}
