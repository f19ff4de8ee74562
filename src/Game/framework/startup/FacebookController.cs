/*
 * Brings up the social service after the game master, since the application id is part of the
 * remote settings. Initialize queues StartService, which asks the platform to initialise;
 * InitCallback then activates the app on success and raises Initialized with the outcome.
 */
namespace Zolvarin.Controllers;

/// <summary>The client of the social service. It starts the service once the game master has named the application id.</summary>
internal sealed class FacebookController : Singleton<FacebookController>
{
    private readonly ZolLog _log = new(nameof(FacebookController), DebugLevels.Info);

    /// <summary>Raised when the service's initialisation has finished, with whether it succeeded.</summary>
    public static event Action<bool>? Initialized;

    public static bool IsInitialized => Platform.Social.IsInitialized;

    /// <summary>
    /// A failed initialisation raises the event with false, which leaves the action waiting for a
    /// later success.
    /// </summary>
    public static void DoAfterFacebookInitialized(Action action) =>
        Gate.DoAfter<bool>(IsInitialized, action, h => Initialized += h, h => Initialized -= h, succeeded => succeeded);

    public void Initialize() => ZolGm.DoAfterInitialized(StartService);

    /// <summary>
    /// The argument is true when the game is shown, so time stands still while it is hidden.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void StartService()
    {
        if (IsInitialized)
        {
            OnInitialize();
            _log.Debug("Facebook SDK is already INITIALIZED!", nameof(Initialize));
            return;
        }

        Platform.Social.Initialize(GameConfig.Instance.RemoteGameSettings.FacebookId, OnHideGame, InitCallback);
        _log.Debug("Initializing Facebook SDK", nameof(Initialize));
    }

    private void InitCallback()
    {
        _log.Debug($"Facebook initialize result: {IsInitialized}");
        if (IsInitialized)
            OnInitialize();
        else
            _log.Error("Failed to Initialize the Facebook SDK");

        // Raised after OnInitialize, so on success the handlers find the app already activated.
        Initialized?.Invoke(IsInitialized);
    }

    private void OnInitialize()
    {
        Platform.Social.ActivateApp();
        _log.Info("Facebook SDK is initialized");
    }
}
