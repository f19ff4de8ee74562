namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>Gives a popup or an overlay its object, which fills the screen, is named after it and begins inactive.</summary>
    public static T Showing<T>(this T screen, params IEnumerable<ScenePart> content) where T : ContentBase
    {
        new SceneObject(typeof(T).Name) { screen }.Inactive().With(content);
        return screen;
    }

    /// <summary>A dialog of a picture, a few words and one button.</summary>
    public static Image Message(Swatch swatch, string title, SceneObject picture, string words, Button button) => Dialog(
        swatch,
        Title(title),
        height: 800,
        close: null,
        picture.Top(120),
        Paragraph(words, size: 48, lines: 2).Top(420),
        button.AtFoot());
}
