/*
 * Holds a position in seconds that Advance moves and Rewind resets. Advance and Draw both take the
 * frame number from it, so a change is reported just when Draw would show another frame.
 */
using SkiaSharp;
using SkiaSharp.Skottie;

namespace Sferix.Engine;

/// <summary>Plays a vector animation at its own frame rate.</summary>
internal sealed class LottieReader(string json) : IClipReader
{
    private readonly Animation _animation = Parse(json);
    private double _seconds;

    public SKSizeI Size => _animation.Size.ToSizeI();

    public bool HasEnded => _seconds >= Duration;

    private double Duration => _animation.Duration.TotalSeconds;

    /// <summary>
    /// At the very end the floor lands one past the last frame, hence the cap: 2 seconds at 30 fps
    /// give 60, which becomes 59.
    /// </summary>
    private double Frame => Math.Min(Math.Floor(_seconds * _animation.Fps), Math.Round(Duration * _animation.Fps) - 1);

    public bool TryPrepare() => true;

    public bool Advance(float seconds, bool loop)
    {
        var before = Frame;
        _seconds = loop ? (_seconds + seconds) % Duration : Math.Min(_seconds + seconds, Duration);
        return Frame != before;
    }

    public void Rewind() => _seconds = 0;

    public void Draw(SKCanvas canvas)
    {
        _animation.SeekFrame(Frame);
        _animation.Render(canvas, SKRect.Create(Size));
    }

    public void Dispose() => _animation.Dispose();

    private static Animation Parse(string json)
    {
        var animation = Animation.Parse(json);
        // A null animation fails this comparison too. A length of zero would turn the remainder in
        // Advance into NaN.
        if (animation?.Duration > TimeSpan.Zero)
            return animation;

        animation?.Dispose();
        throw new IOException("It is not an animation.");
    }
}
