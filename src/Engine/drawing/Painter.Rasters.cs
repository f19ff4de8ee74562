using SkiaSharp;

namespace Sferix.Engine;

internal sealed partial class Painter
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> Filters = [];

    private readonly SKPaint _paint = new();
    private readonly Dictionary<int, Batch> _batches = [];
    private SKColorFilter? _filter;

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

    /// <summary>Draws a rim of the given fractions of the raster and of the area, and stretches the middle.</summary>
    public void DrawSliced(Raster raster, Vector2 rasterRim, Rect area, Vector2 areaRim, Color color, SKBlendMode tinting)
    {
        var target = Place(area, out var isOnPixels);
        Span<float> sourceX = stackalloc float[4], sourceY = stackalloc float[4];
        Span<float> x = stackalloc float[4], y = stackalloc float[4];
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

    /// <summary>
    /// Draws copies of a raster shown at the given size in one call, each around its point of the local space, scaled,
    /// turned and tinted as <see cref="Draw"/> would tint it. One call spares the driver and Skia the setting up of each.
    /// </summary>
    public void DrawCopies(Raster raster, Vector2 size, ReadOnlySpan<Copy> copies)
    {
        if (copies.IsEmpty)
            return;

        SetMatrix(LocalToDevice);
        var batch = BatchOf(copies.Length);
        var (pixel, whole) = (size.X / raster.Width, new SKRect(0, 0, raster.Width, raster.Height));
        for (var i = 0; i < copies.Length; i++)
        {
            // Skia's y runs down, so a turn of the local space runs the other way there.
            var copy = copies[i];
            batch.Sprites[i] = whole;
            batch.Poses[i] = SKRotationScaleMatrix.Create(copy.Scale * pixel, -float.DegreesToRadians(copy.Degrees),
                copy.Position.X, -copy.Position.Y, whole.MidX, whole.MidY);
            batch.Colors[i] = Faded(copy.Color);
        }

        SetPaint(SKColors.White, filter: null, SKBlendMode.SrcOver);
        Canvas.DrawAtlas(raster.Image, batch.Sprites, batch.Poses, batch.Colors, SKBlendMode.Modulate, Smooth, _paint);
    }

    public void Fill(Rect area, Color color)
    {
        var target = Place(area, out _);
        SetPaint(Faded(color), filter: null, SKBlendMode.SrcOver);
        Canvas.DrawRect(target, _paint);
    }

    /// <summary>Skia takes the copies as arrays of their exact number, which are kept for the next frame.</summary>
    private Batch BatchOf(int count)
    {
        if (!_batches.TryGetValue(count, out var batch))
            _batches[count] = batch = new Batch(new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);

        return batch;
    }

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

    /// <summary>Readies the canvas for an area. Unless turned or scaled, it lands on whole pixels and stays sharp.</summary>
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

    /// <summary>One of the copies that <see cref="DrawCopies"/> draws, with its scale of the raster's size and its turn.</summary>
    public readonly record struct Copy(Vector2 Position, float Scale, float Degrees, Color Color);

    private sealed record Batch(SKRect[] Sprites, SKRotationScaleMatrix[] Poses, SKColor[] Colors);
}
