using static System.FormattableString;

namespace Zolvarin.Plugins.ZolAd;

// One rewarded request is open at a time, and whichever way it goes it leaves through FinishRequest.
internal sealed partial class ZolAd
{
    private const int _loadingTimeout = 5;

    private VideoRequest? _request;
    private string _rewardedVideoReason = "";

    /// <summary>Only a new request clears it, so that a load that ends during the video cannot take the reward away.</summary>
    private bool _videoWatchedState;

    public static bool IsRewardedVideoReady => Sdk.IsReady(AdKind.RewardedVideo);

    public static bool IsRewardedVideoCachingInProgress { get => Video.IsCaching; set => Video.IsCaching = value; }

    public static bool IsRewardedVideoWatchable =>
        InternetConnectionController.HasConnection && (IsRewardedVideoReady || IsRewardedVideoCachingInProgress);

    /// <summary>The outcome of a rewarded request on a platform that has no ads.</summary>
    public required bool SucceedRewardedInEditor { get; init; }

    /// <summary>A call while a request is open is part of that request: there is one video and one end.</summary>
    public void StartRewardedVideo(string reason)
    {
        if (_request is not null)
            return;

        var request = _request = new VideoRequest();
        (_rewardedVideoReason, _videoWatchedState) = (reason, false);
        if (Platform.Device.Kind is not (PlatformKind.Android or PlatformKind.IPhone))
        {
            FinishRequest(SucceedRewardedInEditor ? AdUserResult.Watched : AdUserResult.Aborted);
        }
        else if (!IsRewardedVideoActive)
        {
            Log.Warning(Video.InactiveLine);
            FinishRequest(AdUserResult.NotAvailable);
        }
        else if (!IsRewardedVideoReady && IsRewardedVideoCachingInProgress)
        {
            WaitForVideo(request);
        }
        else
        {
            ShowVideo(request);
        }
    }

    private static void AnnounceWatchableState() => RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable);

    private void ShowVideo(VideoRequest request)
    {
        if (request != _request)
            return;

        if (!IsRewardedVideoReady)
        {
            LogVideoNotLoaded();
            FinishRequest(AdUserResult.NotAvailable);
            return;
        }

        request.IsShown = true;
        Sdk.Show(AdKind.RewardedVideo);
    }

    private static void LogVideoNotLoaded() => Log.Debug("Rewarded Video is NOT available yet!");

    private void WaitForVideo(VideoRequest request)
    {
        CoroutineController.DoAfterGivenTime(_loadingTimeout, () => OnLoadingTimeout(request));
        AdRequestResult += OnAwaitedLoadEnded;
        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        LogVideoNotLoaded();
    }

    private void OnAwaitedLoadEnded(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo || _request is not { } request)
            return;

        AdRequestResult -= OnAwaitedLoadEnded;
        if (result == AdNetworkResult.Fill)
        {
            Nav.Overlay.CloseAndDo(() => ShowVideo(request));
            return;
        }

        Nav.Overlay.Close();
        FinishRequest(AdUserResult.NotAvailable);
    }

    /// <summary>Only for its own request: by now the loading overlay may be up for a later one, or for a purchase.</summary>
    private void OnLoadingTimeout(VideoRequest request)
    {
        if (request != _request || request.IsShown)
            return;

        if (Nav.Overlay.ActiveOverlayView?.ContentType == ContentTypes.LoadingOverlay)
            OnVideoDismissOnFail(Invariant($"Timeout with {_loadingTimeout}seconds"));
        else
            FinishRequest(AdUserResult.NotAvailable);
    }

    private void OnVideoDismissOnFail(string errorMessage)
    {
        var request = _request;
        OnVideoFail(errorMessage);
        if (request == _request)
            FinishRequest(AdUserResult.NotAvailable);
    }

    private void OnVideoShow()
    {
        Log.Info("Rewarded Video Started");
        IsRewardedVideoCachingInProgress = false;
        AdStarted?.Invoke(AdFormat.RewardedVideo);
    }

    private void OnVideoComplete()
    {
        Log.Info("Rewarded Video Completed");
        _videoWatchedState = true;
    }

    private void OnVideoDismiss()
    {
        if (_request is null)
            return;

        Log.Info($"Rewarded Video State: {_videoWatchedState}", nameof(OnVideoDismiss));
        Enqueue(Video);
        var result = _videoWatchedState ? AdUserResult.Watched : AdUserResult.Aborted;
        RewardedVideoFinished?.Invoke(_rewardedVideoReason, result, AdInfoDictionary[AdFormat.RewardedVideo].NetworkName);
        FinishRequest(result);
    }

    private void FinishRequest(AdUserResult result)
    {
        _request = null;
        AdRequestResult -= OnAwaitedLoadEnded;
        AdFinished?.Invoke(AdFormat.RewardedVideo, result);
    }

    /// <summary>Lets a delayed step tell its own request from a later one.</summary>
    private sealed class VideoRequest
    {
        public bool IsShown { get; set; }
    }
}
