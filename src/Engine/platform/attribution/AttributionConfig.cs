namespace Sferix.Engine;

/// <summary>How the attribution service is to run, and where it reports. No record, lest its text form show the token.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }

    public AttributionEnvironment Environment { get; init; }

    public AttributionLogLevel LogLevel { get; init; }

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredDeeplinks { get; init; }

    /// <summary>Gets the attribution id.</summary>
    public Action<string?>? SessionSucceeded { get; init; }

    public Action? SessionFailed { get; init; }

    public Action<string>? DeferredDeeplinkReceived { get; init; }

    /// <summary>Gets the first result after the start, and each later one.</summary>
    public Action<AttributionResult?>? AttributionChanged { get; init; }
}
