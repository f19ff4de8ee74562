/*
 * Writes one message of each kind through a ZolLog and compares the lines in EngineLog, and the
 * breadcrumbs handed to a recording crash reporter, with what the threshold allows.
 */
namespace Sferix.Tests;

public class ZolLogTests
{
    /// <summary>
    /// Special messages are written only at the threshold Special, which shuts out the others. At
    /// Debug the lines are written but leave no breadcrumbs.
    /// </summary>
    [GameTheory]
    [InlineData(false, "None", "", false)]
    [InlineData(true, "Debug", "[DEBUG] [Shop] : d|[Shop] [P]: w|[Shop] : e", false)]
    [InlineData(true, "Warning", "[Shop] [P]: w|[Shop] : e", true)]
    [InlineData(true, "Special", "[Shop] : s", true)]
    public void The_threshold_decides_what_is_written_and_whether_it_leaves_breadcrumbs(
        bool isOn, string threshold, string lines, bool leavesBreadcrumbs)
    {
        var reporter = new Reporter();
        Platform.CrashReporter = reporter;
        ZolLog.IsDebugModeOn = isOn;
        var log = new ZolLog("Shop", Enum.Parse<DebugLevels>(threshold));
        log.Debug("d");
        log.Warning("w", "P");
        log.Error("e");
        log.Special("s");

        // Joined into one text, so that a missing, extra or misplaced line shows.
        Assert.Equal(lines, string.Join('|', EngineLog.Lines));
        Assert.Equal(leavesBreadcrumbs ? lines : "", string.Join('|', reporter.Breadcrumbs));
    }

    private sealed class Reporter : ICrashReporter
    {
        public string ProductName => "Reporter";

        public List<string> Breadcrumbs { get; } = [];

        public void AddBreadcrumb(string line) => Breadcrumbs.Add(line);
    }
}
