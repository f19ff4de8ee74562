using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using static System.FormattableString;

namespace Zolvarin.Controllers;

/// <summary>
/// The base of the scene's root. It builds the framework's services in their order and owns the start-up gate, which opens
/// once the remote settings, their stored copy or the defaults are in force.
/// </summary>
internal class GameBaseController : Behaviour
{
    private readonly ZolLog _log;

    public GameBaseController() => _log = new ZolLog(GetType().Name, DebugLevels.Debug);

    public static event Action<bool>? Initialized;

    /// <summary>Raised with true on a pause and with false on the return, once the gate is open.</summary>
    public static event Action<bool>? PauseStateChanged;

    /// <summary>Raised once the gate is open.</summary>
    public static event Action<bool>? FocusStateChanged;

    public static event Action? ApplicationQuit;

    public static bool SimulateFirstSession { get; set; }

    public static bool SimulateDeeplink { get; set; }

    public bool IsInitialized
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            Initialized?.Invoke(value);
        }
    }

    public LocalizationParameters LocalizationParamsManager { get; } = new();

    public void DoAfterInitialized(Action action) =>
        Gate.DoAfter<bool>(IsInitialized, action, h => Initialized += h, h => Initialized -= h, _ => IsInitialized);

    protected override void OnCreate()
    {
        Application.TargetFrameRate = 60;
        Http.CertificateValidation = RemoteCertificateValidationCallback;
        SceneObject.Add(LocalizationParamsManager);
        InternetConnectionController.Initialize();
        ZolGmPlayerStats.DoAfterInitialized(PlayerData.Instance.Load);

        // The configuration is built now, so that it is the first to hear the game master's answer.
        _ = GameConfig.Instance.GameId;
        ZolGm.CreateModules(this);
    }

    protected override void OnStart()
    {
        Initialize();
        DoAfterInitialized(CheckMinClientVersion);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ZolPlayerData.LastActiveAt = Time.UtcNow;

        if (IsInitialized)
            PauseStateChanged?.Invoke(paused);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (IsInitialized)
            FocusStateChanged?.Invoke(hasFocus);
    }

    protected override void OnQuit()
    {
        // The absence of a player who quits a paused game began with the pause.
        if (!Application.IsPaused)
            ZolPlayerData.LastActiveAt = Time.UtcNow;

        ApplicationQuit?.Invoke();
    }

    private static bool RemoteCertificateValidationCallback(
        object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) => errors == SslPolicyErrors.None;

    private void Initialize()
    {
        _log.Debug("Initializing");
        RateUsController.Instance.Initialize();
        InternetConnectionController.DoAfterConnectionAvailable(StartOnlineServices);
        ZolGmRemoteSettings.DoAfterInitialized(() => IsInitialized = true);
    }

    private void StartOnlineServices()
    {
        AdjustController.Instance.Initialize();
        AnalyticsController.Instance.Initialize();
        try
        {
            FacebookController.Instance.Initialize();
        }
        catch (Exception exception)
        {
            _log.Error($"Facebook Initialization Failed! Reason: {exception.Message}");
        }
    }

    private void CheckMinClientVersion()
    {
        var clientVersion = ZolGameConfig.ClientVersion;
        var minClientVersion = GameConfig.Instance.RemoteGameSettings.MinClientVersion;
        _log.Debug(Invariant($"ClientVersion: {clientVersion}"));
        _log.Debug(Invariant($"MinClientVersion: {minClientVersion}"));
        if (clientVersion < minClientVersion)
        {
            _log.Warning("Min Client Version requirement does NOT satisfied!");
            Nav.Popup.Register(ContentTypes.UpdateRequiredPopup, NavigationType.Stack);
        }
    }
}
