using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>
/// The client of the game-master server. It registers the player once a run, trying again until that succeeds, hands the answer
/// to whoever waits for it, and owns the modules.
/// </summary>
internal static class ZolGm
{
    private const string GameSettingsKey = "gameSettings";
    private const int FirstTimeOut = 5;
    private const int LaterTimeOut = 10;
    private const float RetryInterval = 10;
    private const float LoadingOverlayDelay = 2;

    private static readonly ZolLog Log = new(nameof(ZolGm), DebugLevels.Debug);

    private static bool _hasFailedOnce;
    private static Dictionary<string, object?> _parameters = [];
    private static ZolGmGameSettings _gameSettings = new();

    public static event Action<Dictionary<string, object?>, ZolGmGameSettings>? Initialized;

    public static event Action? InitializationFailed;

    public static ZolGmReporting Reporting { get => Created(field); private set; }

    public static ZolGmLiveTune LiveTune { get => Created(field); private set; }

    public static ZolGmRemoteSettings RemoteSettings { get => Created(field); private set; }

    public static ZolGmPlayerStats RemoteStats { get => Created(field); private set; }

    public static ZolGmCrossPromotion CrossPromotion { get => Created(field); private set; }

    /// <summary>The server's id of this player; 0 until it has answered.</summary>
    public static long PlayerId { get; private set; }

    public static bool IsInitialized => PlayerId != 0;

    public static string ZolGmTrackerUrl => field ??= $"{ZolGameConfig.ZolReportingServerUrl}/tracker";

    /// <summary>The modules hear the answer in the order in which they are made here.</summary>
    public static void CreateModules(GameBaseController root)
    {
        Reporting = new ZolGmReporting(root);
        LiveTune = new ZolGmLiveTune();
        RemoteSettings = new ZolGmRemoteSettings();
        RemoteStats = new ZolGmPlayerStats();
        CrossPromotion = new ZolGmCrossPromotion();
    }

    public static void Initialize()
    {
        Log.Debug("Initialization is started");
        InitializeRoutine().StartCoroutine();
    }

    public static void DoAfterInitialized(Action<Dictionary<string, object?>, ZolGmGameSettings> action) =>
        DoAfterInitialized(() => action(_parameters, _gameSettings));

    public static void DoAfterInitialized(Action action) =>
        Gate.DoAfter<Dictionary<string, object?>, ZolGmGameSettings>(
            IsInitialized, action, h => Initialized += h, h => Initialized -= h);

    private static T Created<T>(T? module) where T : class =>
        module ?? throw new InvalidOperationException($"{typeof(T).Name} is needed before the scene's root has been created.");

    private static IEnumerator<Wait> InitializeRoutine()
    {
        Log.Debug(InitializeForm.Describe());
        Log.Debug("Sending INITIALIZATION request");
        var timeOut = _hasFailedOnce ? LaterTimeOut : FirstTimeOut;
        var request = Http.Post($"{ZolGmTrackerUrl}/initialize", InitializeForm.Fill(), timeOut);
        if (!_hasFailedOnce)
            CoroutineController.DoAfterGivenTime(LoadingOverlayDelay, () => ShowLoadingOverlayWhileWaiting(request));

        yield return Wait.For(request);

        if (Nav.Overlay is { ActiveOverlayView.ContentType: ContentTypes.LoadingOverlay })
            Nav.Overlay.Close();

        if (TryKeepAnswer(request))
        {
            Initialized?.Invoke(_parameters, _gameSettings);
            Log.Info(Invariant($"Initialization completed! PlayerId: {PlayerId}"));
        }
        else
        {
            var text = request.Text.Excerpt();
            Log.Error($"Initialization FAILED!\nresponseCode: {request.StatusCode}\nerror: {request.Error}\ntext: {text}");
            _hasFailedOnce = true;
            CoroutineController.DoAfterGivenTime(RetryInterval, Initialize);
            InitializationFailed?.Invoke();
        }
    }

    // Only the end of the request closes the overlay again.
    private static void ShowLoadingOverlayWhileWaiting(WebRequest request)
    {
        if (!request.IsDone)
            Nav.Overlay.Open(ContentTypes.LoadingOverlay);
    }

    private static bool TryKeepAnswer(WebRequest request)
    {
        if (request.StatusCode != 200
            || !ZolGmHelper.GetServerResult(request.Text, out var answer)
            || answer.GetValueOrDefault("playerId") is not long playerId
            || answer.GetValueOrDefault(GameSettingsKey) is not string gameSettingsText
            || !Json.TryRead<ZolGmGameSettings>(gameSettingsText, out var gameSettings))
        {
            return false;
        }

        _parameters = answer;
        PlayerId = playerId;
        _gameSettings = gameSettings;
        return true;
    }
}
