using SkiaSharp;

namespace Sferix.Engine;

/// <summary>An open clip and the picture that it has reached. One that cannot be read throws <see cref="IOException"/>.</summary>
internal interface IClipReader : IDisposable
{
    SKSizeI Size { get; }

    bool HasEnded { get; }

    /// <summary>Asked once a frame until the first picture is there.</summary>
    bool TryPrepare();

    /// <summary>Plays on, and says whether the picture has changed.</summary>
    bool Advance(float seconds, bool loop);

    /// <summary>Goes back to the first picture and lets go of whatever playing needs.</summary>
    void Rewind();

    /// <summary>Draws the picture at its own size.</summary>
    void Draw(SKCanvas canvas);
}
