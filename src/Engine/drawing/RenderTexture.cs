using SkiaSharp;

namespace Sferix.Engine;

/// <summary>What a <see cref="Camera"/> sees. It is drawn only while it is shown, and again only when it has changed.</summary>
/// <remarks>The size counts in pixels of the screen; the surface has as many real ones as the window gives those.</remarks>
public sealed class RenderTexture(int width, int height) : Texture
{
    private readonly Offscreen _offscreen = new();
    private int _drawnState;

    public int Width { get; } = width;

    public int Height { get; } = height;

    internal Camera? Source { get; set; }

    /// <summary>Frees the surface. Showing the texture again makes a new one.</summary>
    public void Release() => _offscreen.Dispose();

    internal override void Draw(Painter painter, Rect area, Color tint)
    {
        if (TryRender(painter))
            painter.Draw(_offscreen.Picture, area, tint);
    }

    internal override void DrawInverse(Painter painter, Rect area, Color color)
    {
        if (TryRender(painter))
            painter.Draw(_offscreen.Picture, area, color, SKBlendMode.SrcOut);
        else
            painter.Fill(area, color);
    }

    /// <summary>Brings the surface up to date, or returns false when the camera sees nothing at all.</summary>
    private bool TryRender(Painter painter)
    {
        if (Source is not { IsActiveInTree: true } camera || camera.State is not { } state)
            return false;

        var size = new SKSizeI(
            Math.Max(1, Width * painter.Viewport.Width / Screen.Width), Math.Max(1, Height * painter.Viewport.Height / Screen.Height));
        if (state == _drawnState && _offscreen.Fits(painter.Context, size))
            return true;

        _offscreen.Begin(painter.Context, size);
        _offscreen.Painter.DrawTree(camera, inheritedAlpha: 1);
        _drawnState = state;
        return true;
    }
}
