namespace Sferix.Engine;

/// <summary>Pixels that come into being while the game runs. A <see cref="RawImage"/> shows them.</summary>
public abstract class Texture
{
    public static Texture White { get; } = new PlainTexture();

    /// <summary>Stretches the texture over an area of the painter's local space.</summary>
    internal abstract void Draw(Painter painter, Rect area, Color tint);

    /// <summary>Fills the area with a colour wherever the texture is transparent. An opaque one leaves nothing.</summary>
    internal virtual void DrawInverse(Painter painter, Rect area, Color color) { }

    private sealed class PlainTexture : Texture
    {
        internal override void Draw(Painter painter, Rect area, Color tint) => painter.Fill(area, tint);
    }
}
