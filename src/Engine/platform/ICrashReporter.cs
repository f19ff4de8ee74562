namespace Sferix.Engine;

/// <summary>The service that keeps the last lines before a crash.</summary>
public interface ICrashReporter
{
    string ProductName { get; }

    void AddBreadcrumb(string line);
}
