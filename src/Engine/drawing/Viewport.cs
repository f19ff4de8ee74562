namespace Sferix.Engine;

/// <summary>Where the screen lies in a window, in the window's pixels from its top left corner.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to one pixel of the screen.</summary>
    public float Scale => (float)Height / Screen.Height;

    internal Matrix3x2 ScreenToWindow => new((float)Width / Screen.Width, 0, 0, -Scale, Left, Top + Height);

    /// <summary>As large as fits, in the middle.</summary>
    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        var scale = Math.Min((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 windowPixel) =>
        new((windowPixel.X - Left) * Screen.Width / Width, (Top + Height - windowPixel.Y) / Scale);

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWindow);
}
