using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Sferix.Engine;

/// <summary>A vector picture. It is read on first use and rasterised once for each size at which it is shown.</summary>
public sealed class Sprite
{
    private const int MostRasters = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    private readonly Lazy<SKPicture> _picture;
    private readonly List<Raster> _rasters = [];
    private float _rasterScale;

    private Sprite(string name, Func<SKPicture> record, float border = 0)
    {
        Name = name;
        Border = border;
        _picture = new Lazy<SKPicture>(record);
    }

    public string Name { get; }

    /// <summary>When above 0, the sprite is sliced: a rim of this width keeps its size while the middle stretches.</summary>
    public float Border { get; }

    public Vector2 Size
    {
        get
        {
            if (field == default)
                field = new Vector2(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

            return field;
        }
    }

    /// <summary>The asset "art/<paramref name="name"/>.svg". The same name always gives the same sprite.</summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, static name =>
    {
        var path = $"art/{name}.svg";
        return Assets.Exists(path)
            ? new Sprite(name, () => SvgReader.Read(path))
            : throw new FileNotFoundException($"There is no picture \"{name}\".");
    });

    public static Sprite FromShapes(float width, float height, float border, params RoundedRect[] shapes)
    {
        return new Sprite("Shapes", Record, border);

        SKPicture Record()
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(width, height));
            foreach (var shape in shapes)
                shape.Draw(canvas);

            return recorder.EndRecording();
        }
    }

    /// <summary>The picture as pixels, which the caller disposes. Any thread may call this.</summary>
    public SKBitmap ToBitmap(int width, int height) => Raster.Draw(_picture.Value, width, height);

    /// <summary>Frees the pixels of every sprite. Each is rasterised again when it is next drawn.</summary>
    public static void ReleaseRasters()
    {
        foreach (var sprite in Loaded.Values)
            sprite.ClearRasters();
    }

    public override string ToString() => Name;

    /// <summary>The picture at a size given in pixels of the screen, for the painter's view and surface.</summary>
    internal Raster Rasterise(Vector2 size, Painter painter)
    {
        var viewScale = painter.Viewport.Scale;
        var width = Math.Max(1, (int)MathF.Round(size.X * viewScale));
        var height = Math.Max(1, (int)MathF.Round(size.Y * viewScale));
        foreach (var raster in _rasters)
        {
            if (raster.Width == width && raster.Height == height)
                return raster;
        }

        if (viewScale != _rasterScale || _rasters.Count == MostRasters)
        {
            ClearRasters();
            _rasterScale = viewScale;
        }

        var started = Stopwatch.GetTimestamp();
        _rasters.Add(Raster.Of(_picture.Value, width, height, painter.Context as GRContext));
        FrameProfile.NoteRaster(Stopwatch.GetElapsedTime(started));
        return _rasters[^1];
    }

    private void ClearRasters()
    {
        _rasters.ForEach(static raster => raster.Image.Dispose());
        _rasters.Clear();
    }
}
