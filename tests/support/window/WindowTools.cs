namespace Sferix.Tests;

/// <summary>The programs that a test with a real window needs.</summary>
internal static class WindowTools
{
    private static readonly string[] Needed = ["Xvfb", "xdotool", "xprop", "openbox", "wmctrl"];

    /// <summary>Null when the tests can run, and also under CI, where a missing program must fail them.</summary>
    public static string? ReasonToSkip { get; } =
        Environment.GetEnvironmentVariable("CI") is null && Needed.FirstOrDefault(IsMissing) is { } missing
            ? $"Needs {missing}, which is not installed."
            : null;

    private static bool IsMissing(string program) =>
        !OperatingSystem.IsLinux()
        || !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists($"{folder}/{program}"));
}
