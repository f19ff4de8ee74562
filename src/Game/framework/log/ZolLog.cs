namespace Zolvarin;

/// <summary>A component's logger. It writes what reaches its threshold, and nothing while the global switch is off.</summary>
internal sealed class ZolLog(string? componentName, DebugLevels debugLevel)
{
    public static bool IsDebugModeOn { get; set; }

    public DebugLevels DebugLevel { get; set; } = debugLevel;

    /// <summary>Takes the bare name and gives it back as it stands at the start of a line.</summary>
    public string? ComponentName { get => string.IsNullOrEmpty(field) ? "" : $"[{field}] "; set; } = componentName;

    public void Debug(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Debug, prefix);

    public void Info(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Info, prefix);

    public void Warning(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Warning, prefix);

    public void Exception(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Exception, prefix);

    public void Error(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Error, prefix);

    /// <summary>Writes only when the threshold is exactly <see cref="DebugLevels.Special"/>.</summary>
    public void Special(string? log, string? prefix = "") => ShowLog(log, DebugLevels.Special, prefix);

    /// <summary>Writes an error that names an issue in the crash reporter.</summary>
    public void Issue(int id, string? log, string? prefix = "")
    {
        if (Writes(DebugLevels.Error))
            Error(FormattableString.Invariant($"[{Platform.CrashReporter.ProductName}Issue: #{id}] : {log}"), prefix);
    }

    private static void LeaveBreadcrumb(string line)
    {
        try
        {
            Platform.CrashReporter.AddBreadcrumb(line);
        }
        catch (Exception exception)
        {
            Log.Info($"{Platform.CrashReporter.ProductName} breadcrumb error. Err: {exception}");
            throw;
        }
    }

    private bool Writes(DebugLevels level) =>
        IsDebugModeOn && (level == DebugLevels.Special ? DebugLevel == level : DebugLevel <= level);

    private void ShowLog(string? log, DebugLevels debugLevel, string? prefix)
    {
        if (!Writes(debugLevel))
            return;

        var line = $"{ComponentName}{(string.IsNullOrEmpty(prefix) ? "" : $"[{prefix}]")}: {log}";
        if (DebugLevel > DebugLevels.Debug)
            LeaveBreadcrumb(line);

        switch (debugLevel)
        {
            case DebugLevels.Debug:
                Log.Warning("[DEBUG] " + line);
                break;
            case DebugLevels.Info:
                Log.Info(line);
                break;
            case DebugLevels.Warning:
                Log.Warning(line);
                break;
            case DebugLevels.Exception:
                Log.Exception(new Exception(line));
                break;
            case DebugLevels.Error or DebugLevels.Special:
                Log.Error(line);
                break;
        }
    }
}
