using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Pixels ready to be drawn.</summary>
/// <param name="IsStencil">The picture is all white and is kept as coverage only, which takes any tint for free.</param>
/// <param name="IsOpaque">The picture hides all that lies behind it, so it needs no blending.</param>
internal readonly record struct Raster(SKImage Image, int Width, int Height, bool IsStencil = false, bool IsOpaque = false)
{
    public static Raster Of(SKImage image) => new(image, image.Width, image.Height);

    public static SKBitmap Draw(SKPicture picture, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <param name="context">
    /// The graphics card's context, which then keeps the only copy of the pixels: drawn from the processor's memory, every use
    /// would look the picture up in the card's cache first. Null where the processor draws.
    /// </param>
    public static Raster Of(SKPicture picture, int width, int height, GRContext? context = null)
    {
        using var bitmap = Draw(picture, width, height);
        var (isStencil, isOpaque) = (true, true);
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            var alpha = pixel >> 24;
            isStencil &= pixel == alpha * 0x01010101;
            isOpaque &= alpha == 0xFF;
        }

        using var coverage = isStencil ? bitmap.Copy(SKColorType.Alpha8) : null;
        var kept = coverage ?? bitmap;
        kept.SetImmutable();
        var image = SKImage.FromBitmap(kept);
        if (context is null || image.ToTextureImage(context) is not { } texture)
            return new Raster(image, width, height, isStencil, isOpaque);

        image.Dispose();
        return new Raster(texture, width, height, isStencil, isOpaque);
    }
}
