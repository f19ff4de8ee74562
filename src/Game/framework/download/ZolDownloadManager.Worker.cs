/*
 * Works through the download queue one request at a time, in a routine that handles a single
 * attempt and is then replaced by a new one. Attempt takes the first request, Follow polls it
 * until it is done or has stalled, and Conclude either leaves it at the head for another try or
 * removes it and tells the listeners. The worker ends when it finds the queue empty, so
 * RestartWorker has to be called to set it going again.
 */
namespace Zolvarin;

internal sealed partial class ZolDownloadManager
{
    private const float PollSeconds = 0.1f;

    private Routine? _worker;
    private WebRequest? _download;
    private bool _isLocked;
    private bool _willRetry;
    private int _tryCount;

    private static ZolDownloadedFile? BuildFile(WebRequest download)
    {
        // The content type is matched whole, and any type not named here is tried as a bundle.
        // Bytes that do not decode give null, as a missing header does.
        ZolDownloadedFile? file = download.ContentType switch
        {
            null => null,
            "application/json" => new ZolDownloadedText(download.Text),
            "image/png" => ImageTexture.Decode(download.Bytes) is { } texture ? new ZolDownloadedTexture2D(texture) : null,
            _ => AssetBundle.Decode(download.Bytes) is { } bundle ? new ZolDownloadedAssetBundle(bundle) : null,
        };
        if (file is null)
            Log.Error("UNKNOWN_FILE_TYPE");

        return file;
    }

    private void RestartWorker()
    {
        StopWorker();
        _worker = StartRoutine(Attempt());
    }

    private void StopWorker()
    {
        _worker?.Stop();
        _download?.Abort();
        _download = null;
        _isLocked = false;
    }

    /// <summary>One attempt at the first of the queue.</summary>
    private IEnumerator<Wait> Attempt()
    {
        // This wait lets Conclude, which starts the routine first, settle the queue and the retry
        // state before they are read below.
        yield return Wait.Frame;
        if (_downloadQueue is not [var request, ..])
            yield break;

        _isLocked = true;
        // Http refuses requests while there is no network, so waiting here keeps an outage from
        // using up tries.
        while (Platform.Device.Reachability == Reachability.NotReachable)
        {
            Log.Debug("Internet is NOT reachable!");
            yield return Wait.Seconds(1);
        }

        (CurrentDownloadRequest, CurrentProgress, _tryCount) = (request, 0, _willRetry ? _tryCount : 0);
        Log.Debug($"Downloading File: {request} - {request.Uri.OriginalString}");
        var download = _download = Http.Get(request.Uri.OriginalString);
        yield return Wait.For(Follow(request, download));
        Conclude(request, download);
    }

    /// <summary>Reports the progress until the download is done or has stalled.</summary>
    private IEnumerator<Wait> Follow(ZolDownloadRequest request, WebRequest download)
    {
        var watch = new StallWatch(TimeoutDuration);
        while (!download.IsDone)
        {
            if (download.Progress < 1)
                request.CurrentProgress = CurrentProgress = download.Progress;

            if (watch.HasStalled(download.Progress))
            {
                Log.Warning("TimeOut");
                // The download is still running at this point; the restart in Conclude aborts it,
                // which makes it count as failed.
                yield break;
            }

            yield return Wait.RealSeconds(PollSeconds);
        }

        request.CurrentProgress = CurrentProgress = 1;
    }

    /// <summary>The next attempt starts before any listener hears of this one, so that none can hold the queue up.</summary>
    private void Conclude(ZolDownloadRequest request, WebRequest download)
    {
        RestartWorker();
        // With a MaxTryCount of 3, the count is 0 on the first attempt and 3 on the fourth, whose
        // failure is final. A request that is not a retry starts again from 0.
        _willRetry = !download.Succeeded && _tryCount < MaxTryCount;
        if (_willRetry)
        {
            _tryCount++;
            return;
        }

        _downloadQueue.Remove(request);
        if (download.Succeeded)
        {
            Log.Debug($"Download Completed. File: {request.Uri.LocalPath}");
            // A silenced request is reported with null and its body is not decoded, so null alone
            // does not tell a listener that the download failed.
            DownloadCompleted?.Invoke(request, request.IsSilenced ? null : BuildFile(download));
            return;
        }

        Log.Error("Error while downloading: " + request.Uri);
        ConnectionLost?.Invoke();
        DownloadCompleted?.Invoke(request, null);
    }
}
