namespace Sferix.Engine;

/// <summary>Where the screen lies in a window, in the window's pixels from its top left corner.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to one pixel of the screen.</summary>
    public float Scale => (float)Height / Screen.Height;

    internal Matrix3x2 ScreenToWindow => new((float)Width / Screen.Width, 0, 0, -Scale, Left, Top + Height);

    /// <summary>As large as fits, in the middle. It stretches rather than leave a bar of one pixel.</summary>
    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        var scale = Math.Min((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        var (width, height) = (Side(Screen.Width * scale, pixelWidth), Side(Screen.Height * scale, pixelHeight));
        return new Viewport((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height);

        static int Side(float exact, int room) => Math.Max(1, room - exact < 1.5f ? room : (int)MathF.Round(exact));
    }

    public Vector2 ToScreen(Vector2 windowPixel) =>
        new((windowPixel.X - Left) * Screen.Width / Width, (Top + Height - windowPixel.Y) / Scale);

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWindow);
}
