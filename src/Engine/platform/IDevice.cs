namespace Sferix.Engine;

/// <summary>The device that the game runs on, and the application as it is installed there.</summary>
public interface IDevice
{
    PlatformKind Kind { get; }

    Reachability Reachability { get; }

    /// <summary>The application's version, such as "1.0".</summary>
    string Version { get; }

    string ProductName { get; }

    bool IsDebugBuild { get; }

    /// <summary>The system's language by its English name, such as "English".</summary>
    string Language { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The same in every run on this device.</summary>
    string UniqueId { get; }

    /// <summary>The full path of a folder for files that the system may delete at any time.</summary>
    string CacheFolder { get; }

    /// <summary>Answers later, on the main thread, with the id, whether tracking is allowed, and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answer);

    /// <summary>Shows the player a web page.</summary>
    void OpenPage(string url);
}
