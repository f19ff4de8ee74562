namespace Sferix.Engine;

/// <summary>The social network's service, which takes app events and purchases. It calls back on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="gameShownChanged">Gets false when a screen of the service covers the game, true afterwards.</param>
    /// <param name="finished">Runs when the attempt is over; <see cref="IsInitialized"/> then tells how it went.</param>
    void Initialize(string? appId, Action<bool> gameShownChanged, Action finished);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(float amount, string currencyCode, IReadOnlyDictionary<string, object> parameters);
}
