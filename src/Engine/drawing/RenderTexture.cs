using SkiaSharp;

namespace Sferix.Engine;

/// <summary>What a camera sees or a video player plays. It is drawn only while shown, and again only after a change.</summary>
/// <remarks>The size counts in pixels of the screen; the surface has as many real ones as the window gives those.</remarks>
public sealed class RenderTexture(int width, int height) : Texture
{
    private readonly Offscreen _offscreen = new();
    private ITextureSource? _source;
    private int _drawnState;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Frees the surface. Showing the texture again makes a new one.</summary>
    public void Release() => _offscreen.Dispose();

    /// <summary>Has a source leave the texture that it fills for another.</summary>
    internal static void Retarget(ITextureSource source, ref RenderTexture? target, RenderTexture? next)
    {
        target?._source = null;
        target = next;
        next?._source = source;
    }

    internal override void Draw(Painter painter, Rect area, Color tint)
    {
        if (TryRender(painter, area))
            painter.Draw(_offscreen.Picture, area, tint);
    }

    internal override void DrawInverse(Painter painter, Rect area, Color color)
    {
        if (TryRender(painter, area))
            painter.Draw(_offscreen.Picture, area, color, SKBlendMode.SrcOut);
        else
            painter.Fill(area, color);
    }

    /// <summary>Brings the surface up to date, or returns false when there is no picture at all.</summary>
    private bool TryRender(Painter painter, Rect area)
    {
        if (_source is not { State: { } state } source)
            return false;

        var (across, down) = source.FollowsShownSize ? ((int)area.Width, (int)area.Height) : (Width, Height);
        var size = new SKSizeI(
            Math.Max(1, across * painter.Viewport.Width / Screen.Width),
            Math.Max(1, down * painter.Viewport.Height / Screen.Height));
        if (state == _drawnState && _offscreen.Fits(painter.Context, size))
            return true;

        _offscreen.Begin(painter.Context, size);
        source.Draw(_offscreen.Painter);
        _drawnState = state;
        return true;
    }
}
