namespace Zolvarin;

/// <summary>Fetches a batch of files one at a time, tries each again when it fails or stalls, and reports as it goes.</summary>
internal sealed partial class ZolDownloadManager : Behaviour
{
    private const int Unknown = ZolDownloadRequest.UnknownSize;

    private static readonly ZolLog Log = new(nameof(ZolDownloadManager), DebugLevels.Error);

    /// <summary>The first is being fetched, and stays until it has arrived or is given up.</summary>
    private readonly List<ZolDownloadRequest> _downloadQueue = [];
    private readonly Dictionary<ZolDownloadRequest, ZolDownloadedFile> _downloadedFiles = [];
    private Routine? _controlLoop;

    /// <summary>There is no file when the request was silenced or given up, or its answer is of no known kind.</summary>
    public event Action<ZolDownloadRequest, ZolDownloadedFile?>? DownloadCompleted;

    public event Action<Dictionary<ZolDownloadRequest, ZolDownloadedFile>>? AllDownloadsAreCompleted;

    /// <summary>A file has been given up.</summary>
    public event Action? ConnectionLost;

    /// <summary>Seconds between two tests for a stalled download.</summary>
    public float TimeoutDuration { get; init; }

    /// <summary>How often a file is tried again after its first attempt.</summary>
    public int MaxTryCount { get; init; }

    public ZolDownloadRequest? CurrentDownloadRequest { get; private set; }

    public float CurrentProgress { get; private set; }

    /// <summary>Starts a batch in place of the last. Refuses, with false, while a file is being fetched.</summary>
    public bool DownloadFiles(List<ZolDownloadRequest> requests)
    {
        Log.Debug($"{requests.Count} files will be downloaded");
        if (_isLocked)
        {
            Log.Warning("Download system is LOCKED!", nameof(DownloadFiles));
            return false;
        }

        StopBatch();
        _downloadQueue.Clear();
        _downloadedFiles.Clear();
        requests.ForEach(DownloadFile);
        if (requests.Count == 0)
        {
            Log.Debug("All files are already downloaded. No need to download anything.");
            RespondDownloadRequest();
            return true;
        }

        DownloadCompleted += HandleDownloadCompletion;
        _controlLoop = StartRoutine(ControlLoop());
        return true;
    }

    /// <summary>Adds a request to the queue, and so to the batch if one is running.</summary>
    public void DownloadFile(ZolDownloadRequest request)
    {
        if (_downloadQueue.Contains(request))
        {
            Log.Debug($"File is already in queue: {request.Uri.LocalPath}");
            return;
        }

        _downloadQueue.Add(request);
        Log.Debug($"File is added to queue: {request.Uri.LocalPath}", nameof(DownloadFile));
        if (_worker is not { IsRunning: true })
            RestartWorker();
    }

    /// <summary>Fetches the current request anew, also one that was given up. Its count of tries is kept.</summary>
    public void ContinueDownloadAndCache()
    {
        if (CurrentDownloadRequest is { } request)
        {
            _downloadQueue.Remove(request);
            _downloadQueue.Insert(0, request);
            _willRetry = true;
        }

        RestartWorker();
    }

    /// <summary>Ends the batch with the files that it has so far.</summary>
    public void RespondDownloadRequest()
    {
        StopBatch();
        Log.Debug("Response is sent. Downloaded File Count: " + _downloadedFiles.Count);
        AllDownloadsAreCompleted?.Invoke(_downloadedFiles);
    }

    /// <summary>The size of the files that are still to come; -1 when one of them has none.</summary>
    public int GetTotalDownloadSize() => SizeOf(_downloadQueue);

    /// <summary>The size of the batch's files and the share of the current one; -1 when one of the former has none.</summary>
    public int GetDownloadedFileSize() => SizeOf(_downloadedFiles.Keys) is var finished and not Unknown
        ? finished + (int)MathF.Round((CurrentDownloadRequest?.FileSize ?? 0) * CurrentProgress)
        : Unknown;

    /// <summary>What has come against what is still to come, so it may pass 1; -1 when either is unknown.</summary>
    public float GetTotalDownloadProgress() =>
        (GetDownloadedFileSize(), GetTotalDownloadSize()) is (var downloaded and not Unknown, var total and > 0)
            ? (float)downloaded / total
            : Unknown;

    protected override void OnDisable() => StopBatch();

    private static int SizeOf(IReadOnlyCollection<ZolDownloadRequest> requests) =>
        requests.Any(request => request.FileSize == Unknown) ? Unknown : requests.Sum(request => request.FileSize);

    private IEnumerator<Wait> ControlLoop()
    {
        yield return Wait.Until(() => _downloadQueue.Count == 0);
        RespondDownloadRequest();
    }

    private void StopBatch()
    {
        DownloadCompleted -= HandleDownloadCompletion;
        _controlLoop?.Stop();
        _willRetry = false;
        StopWorker();
    }

    private void HandleDownloadCompletion(ZolDownloadRequest request, ZolDownloadedFile? file)
    {
        Log.Debug($"[ZolDownloadManager] File downloaded: {request.Uri.LocalPath}", nameof(HandleDownloadCompletion));
        if (file is null)
            Log.Warning("Downloaded file is NULL. File: " + request.Uri.LocalPath);
        else
            _downloadedFiles.TryAdd(request, file);
    }
}
