using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Draws on one surface, in the local space of whichever object has its turn.</summary>
internal sealed partial class Painter
{
    private SKSurface? _surface;
    private Matrix3x2 _view;
    private Matrix3x2 _canvasMatrix;

    public SKCanvas Canvas { get => field ?? throw new InvalidOperationException("Drawing has not begun."); private set; }

    /// <summary>The graphics card's context, or null where the processor draws.</summary>
    public GRRecordingContext? Context => _surface?.Context;

    public Viewport Viewport { get; private set; }

    /// <summary>From the space that is being drawn in to the screen.</summary>
    public Matrix3x2 LocalToWorld { get; set; }

    /// <summary>The opacity that the object inherits.</summary>
    public float Alpha { get; set; }

    private Matrix3x2 LocalToDevice => Matrix3x2.CreateScale(1, -1) * LocalToWorld * _view;

    public void Begin(SKSurface surface, Viewport viewport)
    {
        if (surface != _surface)
            (_surface, Canvas) = (surface, surface.Canvas);

        Viewport = viewport;
        _view = viewport.ScreenToWindow;
        Canvas.ResetMatrix();
        _canvasMatrix = Matrix3x2.Identity;
    }

    /// <summary>Draws an object and what is below it, except for the parts that sort themselves or belong to a camera.</summary>
    public void DrawTree(SceneObject top, float inheritedAlpha)
    {
        var alpha = inheritedAlpha * top.Alpha;
        if (alpha <= 0 || top.Scale.X == 0 || top.Scale.Y == 0)
            return;

        if (top is Graphic { IsVisible: true } graphic)
        {
            (LocalToWorld, Alpha) = (top.LocalToWorld, alpha);
            graphic.Draw(this);
        }

        if (top.ClipsChildren)
            PushClip(top.WorldBounds);

        for (var i = 0; i < top.Children.Count; i++)
        {
            if (top.Children[i] is { IsActiveInTree: true, SortsItself: false } child and not Camera)
                DrawTree(child, alpha);
        }

        if (top.ClipsChildren)
            PopClip();
    }

    /// <summary>Confines drawing to a part of the screen until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect worldArea)
    {
        SetMatrix(Matrix3x2.Identity);
        Canvas.Save();
        var area = worldArea.Transform(_view);
        Canvas.ClipRect(SKRectI.Round(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y)));
    }

    public void PopClip()
    {
        Canvas.Restore();
        _canvasMatrix = Matrix3x2.Identity;
    }

    /// <summary>Sets the canvas to the local space, with y down as Skia has it, and returns an area in that space.</summary>
    public SKRect UseLocalSpace(Rect area)
    {
        SetMatrix(LocalToDevice);
        return Flip(area);
    }

    /// <summary>
    /// Like <see cref="UseLocalSpace"/>, but with place, scale and angle in coarse steps, since Skia keeps a set of glyphs
    /// for every one that it meets.
    /// </summary>
    public void UseTextSpace(Vector2 origin)
    {
        var exact = Matrix3x2.CreateTranslation(origin.X, -origin.Y) * LocalToDevice;
        var step = Viewport.Scale / 32;
        SetMatrix(new Matrix3x2(
            Snap(exact.M11), Snap(exact.M12), Snap(exact.M21), Snap(exact.M22), MathF.Round(exact.M31), MathF.Round(exact.M32)));

        float Snap(float value) => MathF.Round(value / step) * step;
    }

    /// <summary>A colour under the inherited opacity.</summary>
    public SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    private static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private void SetMatrix(Matrix3x2 matrix)
    {
        if (matrix == _canvasMatrix)
            return;

        _canvasMatrix = matrix;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }
}
