namespace Sferix.Sandbox;

/// <summary>A crash reporter that writes the breadcrumbs to a file in the cache folder.</summary>
public sealed class SandboxCrashLog(string cacheFolder) : ICrashReporter
{
    private readonly JsonLinesFile _file = new(cacheFolder, "breadcrumbs");

    public string ProductName => "Sandbox";

    /// <summary>While set, leaving a breadcrumb throws.</summary>
    public bool Fails { get; set; }

    public Journal<string> Breadcrumbs { get; } = new();

    public void AddBreadcrumb(string line)
    {
        if (Fails)
            throw new InvalidOperationException("The crash log is out of order.");

        Breadcrumbs.Add(line);
        _file.Append(new() { ["line"] = line });
    }
}
