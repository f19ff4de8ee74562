using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Draws on one surface, in the local space of whichever object has its turn.</summary>
internal sealed class Painter
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> Filters = [];

    private readonly SKPaint _paint = new();
    private SKColorFilter? _filter;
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

    /// <summary>Sets the canvas to the local space with y pointing down, as Skia has it, and returns an area in that space.</summary>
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

    /// <param name="tinting">How the colour meets the pixels: by default it multiplies them.</param>
    public void Draw(Raster raster, Rect area, Color color, SKBlendMode tinting = SKBlendMode.Modulate)
    {
        var target = Place(area, out var isOnPixels);
        var isExact = isOnPixels && MathF.Abs(target.Width - raster.Width) <= 1 && MathF.Abs(target.Height - raster.Height) <= 1;
        if (isExact)
            target.Size = new SKSize(raster.Width, raster.Height);

        Tint(raster, color, tinting);
        Canvas.DrawImage(raster.Image, target, isExact ? Exact : Smooth, _paint);
    }

    /// <summary>Draws a rim of the given fractions of the raster and of the area, and stretches the middle between them.</summary>
    public void DrawSliced(Raster raster, Vector2 rasterRim, Rect area, Vector2 areaRim, Color color, SKBlendMode tinting)
    {
        var target = Place(area, out var isOnPixels);
        Span<float> sourceX = stackalloc float[4], sourceY = stackalloc float[4], x = stackalloc float[4], y = stackalloc float[4];
        Cut(sourceX, 0, raster.Width, rasterRim.X, round: true);
        Cut(sourceY, 0, raster.Height, rasterRim.Y, round: true);
        Cut(x, target.Left, target.Right, areaRim.X, isOnPixels);
        Cut(y, target.Top, target.Bottom, areaRim.Y, isOnPixels);
        Tint(raster, color, tinting);
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
            var part = new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
            if (part.Width > 0 && part.Height > 0)
                Canvas.DrawImage(raster.Image, source, part, isOnPixels ? Exact : Smooth, _paint);
        }
    }

    public void Fill(Rect area, Color color)
    {
        var target = Place(area, out _);
        SetPaint(Faded(color), filter: null, SKBlendMode.SrcOver);
        Canvas.DrawRect(target, _paint);
    }

    /// <summary>A colour under the inherited opacity.</summary>
    public SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    private Matrix3x2 LocalToDevice => Matrix3x2.CreateScale(1, -1) * LocalToWorld * _view;

    private static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private static void Cut(Span<float> edges, float from, float to, float rim, bool round)
    {
        var width = round ? MathF.Round((to - from) * rim) : (to - from) * rim;
        (edges[0], edges[1], edges[2], edges[3]) = (from, from + width, Math.Max(from + width, to - width), to);
    }

    private static SKColorFilter Filter(SKColor color, SKBlendMode mode)
    {
        if (Filters.TryGetValue((color, mode), out var filter))
            return filter;

        if (Filters.Count == MostFilters)
            Filters.Clear();

        return Filters[(color, mode)] = SKColorFilter.CreateBlendMode(color, mode);
    }

    /// <summary>Readies the canvas for an area. One that is neither turned nor scaled lands on whole pixels, and so stays sharp.</summary>
    private SKRect Place(Rect area, out bool isOnPixels)
    {
        isOnPixels = LocalToWorld is { M11: 1, M12: 0, M21: 0, M22: 1 };
        if (LocalToWorld is not { M11: > 0, M12: 0, M21: 0, M22: > 0 })
            return UseLocalSpace(area);

        SetMatrix(Matrix3x2.Identity);
        var (min, max) = area.Transform(LocalToWorld * _view);
        if (isOnPixels)
            (min, max) = (Vector2.Round(min), Vector2.Round(max));

        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private void Tint(Raster raster, Color color, SKBlendMode tinting)
    {
        var faded = Faded(color);
        var solid = faded.WithAlpha(0xFF);
        var blending = raster.IsOpaque && faded.Alpha == 0xFF ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (tinting == SKBlendMode.SrcOut)
            SetPaint(SKColors.White, Filter(faded, tinting), SKBlendMode.SrcOver);
        else if (raster.IsStencil || (solid == SKColors.White && tinting == SKBlendMode.Modulate))
            SetPaint(faded, filter: null, blending);
        else
            SetPaint(faded, Filter(solid, tinting), blending);
    }

    private void SetPaint(SKColor color, SKColorFilter? filter, SKBlendMode blending)
    {
        _paint.Color = color;
        _paint.BlendMode = blending;
        if (filter != _filter)
            _paint.ColorFilter = _filter = filter;
    }

    private void SetMatrix(Matrix3x2 matrix)
    {
        if (matrix == _canvasMatrix)
            return;

        _canvasMatrix = matrix;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }
}
