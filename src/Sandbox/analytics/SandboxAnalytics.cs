namespace Sferix.Sandbox;

/// <summary>An analytics service that writes the events to a file in the cache folder.</summary>
public sealed class SandboxAnalytics(string cacheFolder) : IAnalyticsService
{
    private readonly JsonLinesFile _file = new(cacheFolder, "analytics");

    /// <summary>While set, events are lost without a word, as they are when such a service is down.</summary>
    public bool Fails { get; set; }

    public Journal<ReportedEvent> Events { get; } = new();

    public void Send(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (Fails)
            return;

        Events.Add(new(eventName, parameters.ToDictionary()));
        _file.Append(new()
        {
            ["event"] = eventName,
            ["parameters"] = parameters.ToDictionary(entry => entry.Key, entry => Render(entry.Value)),
        });
    }

    private static object? Render(object value) => value is Enum ? value.ToString() : value;
}
