using SkiaSharp;

namespace Sferix.Engine;

/// <summary>One shape of a sprite that is made by code, measured from the sprite's top left corner.</summary>
public readonly record struct RoundedRect(float X, float Y, float Width, float Height, float Radius, Color Color)
{
    /// <summary>When set, the shape shades from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>When above 0, only the shape's edge is drawn, this thick.</summary>
    public float StrokeWidth { get; init; }

    internal void Draw(SKCanvas canvas)
    {
        SKColor[] colors = [Color.ToSkia(), (BottomColor ?? Color).ToSkia()];
        var (top, bottom) = (new SKPoint(0, Y), new SKPoint(0, Y + Height));
        using var shade = SKShader.CreateLinearGradient(top, bottom, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade, StrokeWidth = StrokeWidth };
        paint.IsStroke = StrokeWidth > 0;
        canvas.DrawRoundRect(X, Y, Width, Height, Radius, Radius, paint);
    }
}
