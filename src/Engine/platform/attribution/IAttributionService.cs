namespace Sferix.Engine;

/// <summary>The outside service that knows which campaign an install came from.</summary>
public interface IAttributionService
{
    /// <summary>The service's id for this install, or null while it has none.</summary>
    string? AttributionId { get; }

    /// <summary>Opens a session. The callbacks of the configuration may come on any thread.</summary>
    void Start(AttributionConfig config);

    void TrackEvent(string token);
}
