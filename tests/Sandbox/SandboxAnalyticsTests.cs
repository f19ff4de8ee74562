/*
 * Checks the analytics against real files: their total size stays bounded while the newest event
 * survives, and a folder that cannot be made gives a single warning.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class SandboxAnalyticsTests
{
    [GameFact]
    public void The_files_stay_small_and_keep_the_latest_events()
    {
        using var folder = new TemporaryFolder();
        var analytics = new SandboxAnalytics(folder["cache"]);
        var parameters = new Dictionary<string, object> { ["Text"] = new string('x', 10_000) };

        // The texts alone come to 300 times 10,000, or 3,000,000 bytes, so the upper bound holds
        // only if old events are dropped, and the lower one only if plenty are kept.
        for (var i = 1; i <= 300; i++)
            analytics.Send($"Event{i}", parameters);

        Assert.InRange(new DirectoryInfo(folder["cache"]).GetFiles().Sum(file => file.Length), 500_000, 1_100_000);
        Assert.Equal("Event300", Json.ParseObject(File.ReadLines(folder["cache/analytics.jsonl"]).Last())?["event"]);
    }

    [GameFact]
    public void A_cache_that_cannot_be_written_costs_one_warning()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["cache"], "a file where the folder should be");
        var analytics = new SandboxAnalytics(folder["cache"]);

        analytics.Send("First", new Dictionary<string, object>());
        analytics.Send("Second", new Dictionary<string, object>());

        // Both sends meet the blocked folder, so the second must stay quiet.
        Assert.Single(EngineLog.At(LogLevel.Warning));
    }
}
