using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>A game fact that needs ffmpeg on Linux. Without them it is skipped, except where CI is set: there it fails.</summary>
[XunitTestCaseDiscoverer("Sferix.Tests.GameFactDiscoverer", TestAssembly.Name)]
public sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        if (!(OperatingSystem.IsLinux() && Ffmpeg.IsInstalled) && Environment.GetEnvironmentVariable("CI") is null)
            Skip = "This test needs Linux with ffmpeg on the PATH.";
    }
}
