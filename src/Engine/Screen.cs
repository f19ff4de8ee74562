namespace Sferix.Engine;

/// <summary>The screen as the game sees it, whatever the window: origin bottom left, y up, one world unit a pixel.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size that the game is drawn at. Lowering it trades sharpness for speed and moves nothing.</summary>
    public static (int Width, int Height) Resolution { get; private set; } = (Width, Height);

    public static void SetResolution(int width, int height) =>
        Resolution = (Math.Clamp(width, 1, Width), Math.Clamp(height, 1, Height));

    /// <summary>Turns fractions of the screen into pixels.</summary>
    public static Vector2 FromViewport(Vector2 fractions) => fractions * Size;
}
