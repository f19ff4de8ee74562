using SkiaSharp;

namespace Sferix.Engine;

/// <summary>A surface out of sight, of the same kind as the one that shows it.</summary>
internal sealed class Offscreen : IDisposable
{
    private SKSurface? _surface;
    private GRRecordingContext? _context;
    private SKSizeI _size;
    private SKImage? _snapshot;

    public Painter Painter { get; } = new();

    /// <summary>What has been drawn since <see cref="Begin"/>.</summary>
    public Raster Picture =>
        Raster.Of(_snapshot ??= _surface?.Snapshot() ?? throw new InvalidOperationException("Nothing was drawn."));

    /// <summary>Whether the surface exists and suits a context and a size.</summary>
    public bool Fits(GRRecordingContext? context, SKSizeI size) => _surface is not null && context == _context && size == _size;

    /// <summary>Clears the surface and lays the whole screen over it.</summary>
    public void Begin(GRRecordingContext? context, SKSizeI size)
    {
        // While a snapshot lives, drawing would first copy the surface.
        _snapshot?.Dispose();
        _snapshot = null;
        if (_surface is null || !Fits(context, size))
        {
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
            (_context, _size) = (context, size);
        }

        Painter.Begin(_surface, new Viewport(0, 0, size.Width, size.Height));
        Painter.Canvas.Clear();
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _surface?.Dispose();
        (_snapshot, _surface) = (null, null);
    }
}
