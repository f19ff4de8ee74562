/*
 * Plays a video by taking pictures from an FfmpegPipe and drawing the latest. TryPrepare is called
 * repeatedly until it has the first picture, then closes its decoder; Advance opens another, and
 * Rewind closes that and returns to the first picture.
 */
using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Plays an encoded video without its sound. A decoder runs only to fetch the first picture, and during play.</summary>
internal sealed class FfmpegReader(string path) : IClipReader
{
    private const float PictureSeconds = 1f / FfmpegPipe.PicturesPerSecond;

    private FfmpegPipe? _pipe;
    private SKImage? _first;
    private SKImage? _current;
    /// <summary>
    /// Seconds until the next picture is due, negative when late. From 0, a step of 0.05 is held at
    /// -1/30, and showing a picture brings it back to 0.
    /// </summary>
    private float _untilNext;

    public SKSizeI Size => FfmpegPipe.Picture.Size;

    public bool HasEnded { get; private set; }

    public bool TryPrepare()
    {
        _pipe ??= new(path, loop: false);
        if (_pipe.HasEnded)
            throw new IOException("It is not a video.");

        _first = _pipe.Take();
        if (_first is not null)
            ClosePipe();

        return _first is not null;
    }

    public bool Advance(float seconds, bool loop)
    {
        // The loop flag only matters when a pipe is opened here; a running decoder keeps the one
        // it started with.
        _pipe ??= new(path, loop);

        // A decoder that falls behind slows the video down; it is not made to race afterwards.
        _untilNext = Math.Max(_untilNext - seconds, -PictureSeconds);
        if (_untilNext > 0)
            return false;

        if (_pipe.Take() is { } next)
        {
            Show(next);
            _untilNext += PictureSeconds;
            return true;
        }

        // No picture means either not decoded yet or the end; only the end closes the pipe.
        HasEnded = _pipe.HasEnded;
        if (HasEnded)
            ClosePipe();

        return false;
    }

    public void Rewind()
    {
        ClosePipe();
        Show(null);
        (HasEnded, _untilNext) = (false, 0);
    }

    public void Draw(SKCanvas canvas) => canvas.DrawImage(_current ?? _first, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose()
    {
        Rewind();
        _first?.Dispose();
    }

    private void Show(SKImage? picture)
    {
        _current?.Dispose();
        _current = picture;
    }

    private void ClosePipe()
    {
        _pipe?.Dispose();
        _pipe = null;
    }
}
