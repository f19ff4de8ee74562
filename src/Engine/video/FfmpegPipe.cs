using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Sferix.Engine;

/// <summary>An ffmpeg process that turns a local file into pictures. It is read one picture ahead, which holds it back.</summary>
internal sealed class FfmpegPipe : IDisposable
{
    public const int PicturesPerSecond = 30;

    /// <summary>Containers only: a playlist in a downloaded file could name other files to read.</summary>
    private const string Formats = "mov,matroska,avi,flv,mpegts,mpeg,ogg,asf,gif";

    private readonly Process _process;
    private readonly byte[] _pixels = new byte[Picture.BytesSize];
    private Task<int> _reading;

    public FfmpegPipe(string path, bool loop)
    {
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-format_whitelist", Formats,
            "-stream_loop", loop ? "-1" : "0", "-threads", "2", "-i", $"file:{path}",
            "-map", "0:v:0", "-vf", $"fps={PicturesPerSecond},scale={Picture.Width}:{Picture.Height}",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var start = new ProcessStartInfo(VideoPlayer.Decoder, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        _process = new() { StartInfo = start };
        try
        {
            _process.Start();
        }
        catch (Win32Exception exception)
        {
            _process.Dispose();
            throw new IOException($"It needs {VideoPlayer.Decoder}, which is not on the PATH.", exception);
        }

        _reading = ReadNext();
    }

    /// <summary>A video is always stretched to its target, so one size serves them all and bounds their cost.</summary>
    public static SKImageInfo Picture => new(480, 480, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public bool HasEnded => _reading.IsCompleted && !HasPicture;

    private bool HasPicture => _reading.IsCompletedSuccessfully && _reading.Result == _pixels.Length;

    /// <summary>The next picture, or null when it is not there yet.</summary>
    public SKImage? Take()
    {
        if (!HasPicture)
            return null;

        var picture = SKImage.FromPixelCopy(Picture, _pixels);
        _reading = ReadNext();
        return picture;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.StandardOutput.Dispose();
        _process.Dispose();
    }

    private Task<int> ReadNext() =>
        _process.StandardOutput.BaseStream.ReadAtLeastAsync(_pixels, _pixels.Length, throwOnEndOfStream: false).AsTask();
}
