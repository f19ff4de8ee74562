namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A request to open a popup whose content has to be prepared first.</summary>
internal class AsyncPopupParams(
    string contentType,
    int waitTimeInSeconds = AsyncPopupParams.NoLimit,
    bool showLoadingOverlay = true,
    string? loadingOverlayContentType = null,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false) : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow)
{
    public const int NoLimit = -1;

    /// <summary>Makes a plain request an asynchronous one. Its callbacks are not carried over.</summary>
    public AsyncPopupParams(PopupParams popupParams, int waitTimeInSeconds = NoLimit) : this(
        popupParams.ContentType,
        waitTimeInSeconds,
        navigationType: popupParams.NavigationType,
        customOpeningAnimation: popupParams.CustomOpeningAnimation,
        forceShow: popupParams.ForceShow)
    {
    }

    /// <summary>How long the popup may prepare before it gives up.</summary>
    public int WaitTimeInSeconds { get; set; } = waitTimeInSeconds;

    public bool ShowLoadingOverlay { get; set; } = showLoadingOverlay;

    public string LoadingOverlayContentType { get; set; } =
        string.IsNullOrEmpty(loadingOverlayContentType) ? ContentTypes.LoadingOverlay : loadingOverlayContentType;
}
