using System.Diagnostics;

namespace Sferix.Tests;

/// <summary>Makes real videos, and finds the processes that decode them.</summary>
internal static class Ffmpeg
{
    public static bool IsInstalled => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, "ffmpeg")));

    /// <summary>Writes an mp4 of one second that is red for its first half and blue for its second.</summary>
    public static string MakeRedThenBlue(string path)
    {
        const string picture = "color=red:64x48:d=0.5[a];color=blue:64x48:d=0.5[b];[a][b]concat";
        string[] arguments = ["-nostdin", "-v", "error", "-lavfi", picture, "-c:v", "mpeg4", "-f", "mp4", $"file:{path}"];
        using var process = Process.Start("ffmpeg", arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return path;
    }

    /// <summary>How many running processes have a path among their arguments.</summary>
    public static int ProcessesOn(string path) =>
        Directory.EnumerateDirectories("/proc").Count(process => CommandLineOf(process).Contains(path));

    private static string CommandLineOf(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
