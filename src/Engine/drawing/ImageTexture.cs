using SkiaSharp;

namespace Sferix.Engine;

/// <summary>The pixels of a picture file.</summary>
public sealed class ImageTexture : Texture
{
    private readonly Raster _raster;

    private ImageTexture(SKImage image) => _raster = Raster.Of(image);

    public int Width => _raster.Width;

    public int Height => _raster.Height;

    /// <summary>Null when the bytes are no picture.</summary>
    public static ImageTexture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? new ImageTexture(image) : null;

    internal override void Draw(Painter painter, Rect area, Color tint) => painter.Draw(_raster, area, tint);
}
