namespace Sferix.Engine;

/// <summary>The outside service that collects the game's events.</summary>
public interface IAnalyticsService
{
    void Send(string eventName, IReadOnlyDictionary<string, object> parameters);
}
