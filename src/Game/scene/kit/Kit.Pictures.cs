namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>A picture of assets/art/Icons.</summary>
    public static Image Icon(string name, float size = 76) => Picture($"Icons/{name}", size, size);

    /// <summary>A picture of assets/art, as large as fits the given room.</summary>
    public static Image Picture(string name, float width, float height) => new Image(Sprite.Load(name)).Sized(width, height);

    /// <summary>Room for a picture that the game chooses. A ball takes up five sixths of it.</summary>
    public static Image Frame(float size) => new Image().Sized(size);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
