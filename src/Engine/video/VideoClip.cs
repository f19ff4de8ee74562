namespace Sferix.Engine;

/// <summary>Where a video lies: among the assets, or in a local file.</summary>
public sealed class VideoClip
{
    private readonly string _path;
    private readonly bool _isAsset;

    private VideoClip(string path, bool isAsset) => (_path, _isAsset) = (path, isAsset);

    /// <summary>A Lottie animation by its asset path, such as "clips/landing-a.json".</summary>
    public static VideoClip FromAsset(string path) => new(path, isAsset: true);

    /// <summary>A Lottie animation or an encoded video, whatever the file is called. Without a file it never prepares.</summary>
    public static VideoClip FromFile(string? path) => new(path ?? "", isAsset: false);

    public override string ToString() => _path;

    internal IClipReader Open()
    {
        if (_isAsset)
            return new LottieReader(Assets.ReadText(_path));

        if (!File.Exists(_path))
            throw new FileNotFoundException("There is no such file.");

        return BeginsLikeJson() ? new LottieReader(File.ReadAllText(_path)) : new FfmpegReader(Path.GetFullPath(_path));
    }

    private bool BeginsLikeJson()
    {
        using var reader = new StreamReader(_path);
        Span<char> start = stackalloc char[256];
        return start[..reader.Read(start)].TrimStart() is ['{', ..];
    }
}
