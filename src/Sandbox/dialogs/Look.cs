namespace Sferix.Sandbox;

/// <summary>What the sandbox draws with: dark and rimmed in yellow, so that none of it is taken for the game's.</summary>
internal static class Look
{
    public const float CardWidth = 920;
    public const float ContentWidth = 800;

    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Night = Color.Hex(0x1B1140);
    public static readonly Color Dusk = Color.Hex(0x342768);
    public static readonly Color Lilac = Color.Hex(0xB9A8FF);
    public static readonly Color Mint = Color.Hex(0x6FE3A1);

    private const float LineHeight = 1.2f;
    private const float Lip = 10;

    private static readonly Color Plum = Color.Hex(0x4F3E9C);

    private static readonly Sprite Rimmed = Sprite.FromShapes(100, 100, border: 44,
        new RoundedRect(0, 0, 100, 100, 40, Yellow),
        new RoundedRect(6, 6, 88, 88, 34, Night));

    private static readonly Sprite Rounded = Sprite.FromShapes(64, 64, border: 28,
        new RoundedRect(0, 0, 64, 64, 28, Color.White));

    /// <summary>In greys, to be tinted: a face on a darker lip.</summary>
    private static readonly Sprite Key = Sprite.FromShapes(96, 96, border: 44,
        new RoundedRect(0, 0, 96, 96, 32, Color.Hex(0xA39488)),
        new RoundedRect(0, 0, 96, 96 - Lip, 32, Color.White));

    /// <summary>A card that fills its parent.</summary>
    public static Image Card() => new(Rimmed) { Name = "Card" };

    /// <summary>A card with a tag astride its top edge that names the kind of test. Content begins about 80 below.</summary>
    public static Image Card(string tag, float height, params IEnumerable<ScenePart> content) =>
        Card().Sized(CardWidth, height).With(content).With(Tag(tag, width: 420).Top(-32));

    /// <summary>The yellow mark that everything of the sandbox wears, such as "TEST AD".</summary>
    public static Image Tag(string text, float width = 230, float height = 72) =>
        Plate(Yellow, width, height).Named("Tag").With(Line(text, height * 0.56f, Night, width - 30));

    public static Image Plate(Color color, float width, float height) =>
        new Image(Rounded) { Name = "Plate", Color = color }.Sized(width, height);

    /// <summary>A picture of the sandbox's own art.</summary>
    public static Image Picture(string name, float width, float height) =>
        new Image(Sprite.Load($"Sandbox/{name}")).Sized(width, height);

    /// <summary>One line, white unless given a colour. It shrinks to keep within its width.</summary>
    public static Text Line(string text, float size, Color? color = null, float width = ContentWidth) =>
        new Text(text) { FontSize = size, Color = color ?? Color.White }.Sized(width, size * LineHeight);

    public static Text Paragraph(string text, int lines, float size = 40) =>
        new Text(text) { FontSize = size, Color = Lilac, Wraps = true }.Sized(ContentWidth, size * LineHeight * lines);

    public static Text AlignedLeft(this Text text)
    {
        text.Alignment = TextAlignment.MiddleLeft;
        return text;
    }

    /// <summary>The button that goes ahead. It is named after its caption.</summary>
    public static Button MainButton(string caption, Action clicked, float width = ContentWidth) =>
        Button(Yellow, width, 124, clicked, Line(caption, 50, Night, width - 48)).Named(caption);

    /// <summary>The button that declines. It is named after its caption.</summary>
    public static Button QuietButton(string caption, Action clicked, float width = ContentWidth) =>
        Button(Plum, width, 124, clicked, Line(caption, 46, Color.White, width - 48)).Named(caption);

    public static Button CloseButton(Action clicked) => Button(Plum, 104, 104, clicked, Picture("close", 48, 48)).Named("Close");

    /// <summary>Draws an object, and lets it be hit, above the game. Of two at one depth the later is in front.</summary>
    public static T AtDepth<T>(this T sceneObject, SandboxDepth depth) where T : SceneObject =>
        sceneObject.With(new Canvas { OverrideSorting = true, SortingOrder = (int)depth }, new GraphicRaycaster());

    private static Button Button(Color color, float width, float height, Action clicked, SceneObject content)
    {
        var button = new Button(Key).Sized(width, height);
        button.Face.Color = color;
        button.Face.Add(content.At(0, Lip / 2));
        button.Clicked += clicked;
        return button;
    }
}
