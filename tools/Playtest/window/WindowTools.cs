namespace Sferix.Playtest;

/// <summary>The programs that a run with a real window needs.</summary>
internal static class WindowTools
{
    private static readonly string[] Needed = ["Xvfb", "xdotool", "xprop", "openbox", "wmctrl"];

    /// <summary>Null when all of them are there.</summary>
    public static string? Lack { get; } =
        Needed.FirstOrDefault(IsMissing) is { } missing ? $"Needs {missing}, which is not installed." : null;

    /// <summary>Null also under CI, where a missing program must fail a test.</summary>
    public static string? ReasonToSkip => Environment.GetEnvironmentVariable("CI") is null ? Lack : null;

    private static bool IsMissing(string program) =>
        !OperatingSystem.IsLinux()
        || !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists($"{folder}/{program}"));
}
