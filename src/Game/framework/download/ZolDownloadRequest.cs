namespace Zolvarin;

/// <summary>One file to fetch. Two requests for the same address are two downloads.</summary>
internal sealed class ZolDownloadRequest(
    Uri uri,
    int version,
    int fileSize = ZolDownloadRequest.UnknownSize,
    bool isSilenced = false,
    Action<float>? downloadProgressCallback = null)
{
    public const int UnknownSize = -1;

    public Uri Uri => uri;

    public int Version => version;

    /// <summary>As the caller states it, for the progress figures.</summary>
    public int FileSize => fileSize;

    /// <summary>Whether the file is fetched only, and not handed over.</summary>
    public bool IsSilenced => isSilenced;

    public Action<float>? DownloadProgressCallback { get; set; } = downloadProgressCallback;

    public float CurrentProgress
    {
        get;
        set
        {
            field = value;
            DownloadProgressCallback?.Invoke(value);
        }
    }
}
