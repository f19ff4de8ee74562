namespace Sferix.Game.Scene;

/// <summary>The pieces that every screen is made of. Each comes sized, in the middle of its parent.</summary>
internal static partial class Kit
{
    /// <summary>As wide as the inside of a card.</summary>
    public const float ContentWidth = 860;

    private const float LineHeight = 1.2f;

    /// <summary>One line with an ink outline: the voice of buttons, titles and the stage. It shrinks to fit.</summary>
    public static Text Label(string text = "", float size = 48, float width = ContentWidth, Color? color = null) =>
        new Text(text) { FontSize = size, Color = color ?? Color.White, OutlineColor = Palette.Ink }
            .Sized(width, size * LineHeight);

    /// <summary>One plain line, muted unless given a colour: the voice of cards.</summary>
    public static Text Note(string text = "", float size = 38, float width = ContentWidth, Color? color = null) =>
        new Text(text) { FontSize = size, Color = color ?? Palette.Muted }.Sized(width, size * LineHeight);

    /// <summary>A note that wraps over up to the given number of lines.</summary>
    public static Text Paragraph(
        string text = "", float size = 44, float width = ContentWidth, int lines = 3, Color? color = null) =>
        new Text(text) { FontSize = size, Color = color ?? Palette.Muted, Wraps = true }.Sized(width, size * LineHeight * lines);

    public static Text Aligned(this Text text, TextAlignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Round at its ends, flat and edged in white, so that it is not taken for a button.</summary>
    public static Image Sticker(Swatch swatch, float width, float height, params IEnumerable<ScenePart> content) =>
        new Image(Shapes.Sticker(swatch, width, height)).Sized(width, height).With(content);

    /// <summary>A small sticker such as "FREE", for the corner of a button or a tile.</summary>
    public static Image Badge(Text caption, float width = 128) =>
        Sticker(Palette.Red, width, height: 64, caption).Named("Badge");

    public static Image Badge(string text, float width = 128) => Badge(Note(text, size: 30, width - 32, Color.White), width);

    /// <summary>The dark disc on which a ball wears its level. Give it a <see cref="ChipNumber"/>.</summary>
    public static Image LevelChip(Text number) => new Image(Shapes.Chip).Sized(52).Named("LevelChip").With(number);

    public static Text ChipNumber(string text = "") => Note(text, size: 30, width: 38, Color.White);
}
