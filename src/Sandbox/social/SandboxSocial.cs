namespace Sferix.Sandbox;

/// <summary>A social service that takes a moment to initialise and remembers what it is told.</summary>
public sealed class SandboxSocial : ISocialService
{
    private Action<bool>? _gameShownChanged;

    /// <summary>Seconds of real time that the initialisation takes.</summary>
    public float Delay { get; set; } = 0.1f;

    /// <summary>While set, an initialisation ends without success.</summary>
    public bool Fails { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The id that the initialisation was asked for with.</summary>
    public string? AppId { get; private set; }

    public int Activations { get; private set; }

    public Journal<LoggedAppEvent> AppEvents { get; } = new();

    public Journal<LoggedPurchase> Purchases { get; } = new();

    public void Initialize(string? appId, Action<bool> gameShownChanged, Action finished)
    {
        AppId = appId;
        _gameShownChanged = gameShownChanged;
        Routines.After(Wait.RealSeconds(Delay), () =>
        {
            IsInitialized = !Fails;
            finished();
        });
    }

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        AppEvents.Add(new(name, valueToSum, parameters.ToDictionary()));

    public void LogPurchase(float amount, string currencyCode, IReadOnlyDictionary<string, object> parameters) =>
        Purchases.Add(new(amount, currencyCode, parameters.ToDictionary()));

    /// <summary>Tells the game that a screen of the service covers it, or no longer does.</summary>
    public void SetGameShown(bool isShown) => _gameShownChanged?.Invoke(isShown);
}
