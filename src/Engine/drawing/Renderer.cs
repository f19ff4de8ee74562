using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Draws the scene, on a window's surface or into a file.</summary>
public static class Renderer
{
    private static readonly Painter Painter = new();
    private static readonly Offscreen Reduced = new();
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);
    private static bool _hasDrawn;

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
        WholeFile.Write(path, file => bitmap.Encode(file, SKEncodedImageFormat.Png, 100));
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
            var layers = Layers.BackToFront();
            for (var i = _hasDrawn ? 0 : FrontmostCover(layers); i < layers.Count; i++)
                painter.DrawTree(layers[i], InheritedAlpha(layers[i].Parent));

            _hasDrawn = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        painter.Canvas.RestoreToCount(1);
        painter.PopClip();
    }

    /// <summary>
    /// The frontmost layer that hides the whole screen behind a sheet of one opaque colour, such as the curtain at the start.
    /// The very first frame leaves out what lies behind it, so that it shows sooner; the frames after it draw that beneath the
    /// sheet, so that its art is rasterised and the driver has compiled its programs before the sheet is lifted.
    /// </summary>
    private static int FrontmostCover(List<SceneObject> layers)
    {
        for (var i = layers.Count - 1; i > 0; i--)
        {
            if (layers[i] is Graphic { IsOpaqueSheet: true } sheet && IsCover(sheet))
                return i;
        }

        return 0;
    }

    private static bool IsCover(Graphic sheet) => sheet.Alpha * InheritedAlpha(sheet.Parent) >= 1
        && sheet.LocalToWorld is { M12: 0, M21: 0 } && sheet.WorldBounds.Contains(WholeScreen);

    private static float InheritedAlpha(SceneObject? parent) => parent is null ? 1 : parent.Alpha * InheritedAlpha(parent.Parent);
}
