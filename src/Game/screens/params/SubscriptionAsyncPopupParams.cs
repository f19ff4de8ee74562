namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that sells VIP.</summary>
internal sealed class SubscriptionAsyncPopupParams(
    bool isDeeplink,
    bool isUserInitiated,
    int waitTimeInSeconds,
    bool showLoadingOverlay = true,
    string? loadingOverlayContentType = null,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false) : AsyncPopupParams(
    ContentTypes.SubscriptionPopup,
    waitTimeInSeconds,
    showLoadingOverlay,
    loadingOverlayContentType,
    navigationType,
    customOpeningAnimation,
    forceShow)
{
    private const int DeeplinkWaitSeconds = 30;
    private const int PatientWaitSeconds = 9999;

    /// <summary>Shows the deep link's landing page, also during the tutorial.</summary>
    public bool IsDeeplink { get; } = isDeeplink;

    /// <summary>The player asked for the popup, and so is told why when it cannot open.</summary>
    public bool IsUserInitiated { get; } = isUserInitiated;

    public static SubscriptionAsyncPopupParams ForDeeplink() =>
        new(isDeeplink: true, isUserInitiated: false, DeeplinkWaitSeconds);

    public static SubscriptionAsyncPopupParams ForLaunch() => new(isDeeplink: false, isUserInitiated: false, PatientWaitSeconds);

    public static SubscriptionAsyncPopupParams ForPlayer(Action<bool>? closeCallback = null) =>
        new(isDeeplink: false, isUserInitiated: true, PatientWaitSeconds) { CloseCallback = closeCallback };
}
