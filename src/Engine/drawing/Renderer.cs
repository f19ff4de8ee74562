using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Draws the scene, on a window's surface or into a file.</summary>
public static class Renderer
{
    private static readonly Painter Painter = new();
    private static readonly Offscreen Reduced = new();
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>The colour beside the screen in a window of another shape.</summary>
    public static Color BarColor { get; set; } = Color.Black;

    public static void Draw(SKSurface surface, int pixelWidth, int pixelHeight)
    {
        var viewport = Viewport.Fit(pixelWidth, pixelHeight);
        Painter.Begin(surface, viewport);
        Painter.Canvas.Clear(BarColor.ToSkia());
        if (Screen.Resolution == (Screen.Width, Screen.Height))
        {
            DrawScene(Painter);
            return;
        }

        Reduced.Begin(Painter.Context, new SKSizeI(
            Math.Max(1, viewport.Width * Screen.Resolution.Width / Screen.Width),
            Math.Max(1, viewport.Height * Screen.Resolution.Height / Screen.Height)));
        DrawScene(Reduced.Painter);
        (Painter.LocalToWorld, Painter.Alpha) = (Matrix3x2.Identity, 1);
        Painter.Draw(Reduced.Picture, WholeScreen, Color.White);
    }

    /// <summary>Draws without a window. The caller disposes the picture.</summary>
    public static SKBitmap Capture(int pixelWidth = Screen.Width / 2, int pixelHeight = Screen.Height / 2)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Draw(surface, pixelWidth, pixelHeight);
        return bitmap;
    }

    public static void SavePng(string path, int pixelWidth = Screen.Width / 2, int pixelHeight = Screen.Height / 2)
    {
        using var bitmap = Capture(pixelWidth, pixelHeight);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Gets the SVG reader's slow first use over with. Any thread may call this.</summary>
    public static void WarmUp()
    {
        using var picture = SvgReader.Parse(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="g"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>
              <clipPath id="c"><circle id="o" r="4"/></clipPath>
              <g clip-path="url(#c)" opacity=".5"><path d="M0 0Q4 8 8 0Z" fill="url(#g)" stroke="#000"/><use href="#o"/></g>
            </svg>
            """);
        Raster.Of(picture, 8, 8).Image.Dispose();
    }

    private static void DrawScene(Painter painter)
    {
        painter.PushClip(WholeScreen);
        try
        {
            foreach (var layer in Layers.BackToFront())
                painter.DrawTree(layer, InheritedAlpha(layer.Parent));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        painter.Canvas.RestoreToCount(1);
        painter.PopClip();
    }

    private static float InheritedAlpha(SceneObject? parent) => parent is null ? 1 : parent.Alpha * InheritedAlpha(parent.Parent);
}
