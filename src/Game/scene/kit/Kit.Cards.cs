namespace Sferix.Game.Scene;

internal static partial class Kit
{
    public const float CardWidth = 960;

    /// <summary>As wide as the tiles and the rows of buttons on a card.</summary>
    public const float TileWidth = 848;

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Plate(Color color, float width, float height, float radius = 36) =>
        new Image(Shapes.Rounded(radius)) { Name = "Plate", Color = color }.Sized(width, height);

    /// <summary>A plate with an edge of another colour.</summary>
    public static Image RimmedPlate(Color color, Color rim, float width, float height, float radius = 36) =>
        Plate(color, width, height, radius).With(new Image(Shapes.Rim(radius, thickness: 6)).Tinted(rim));

    /// <summary>The dark lozenge behind a figure on the stage. It is opaque, for coins may rain behind it.</summary>
    public static Image Pill(float width, float height) => Plate(Palette.Ink, width, height, height / 2);

    /// <summary>A field on a card: a list row, a reward, an offer.</summary>
    public static Image Tile(float width, float height) => Plate(Palette.Sand, width, height);

    /// <summary>A cream card that stops the pointer.</summary>
    public static Image Card(float width, float height) =>
        new Image(Shapes.Card) { Name = "Card", RaycastTarget = true }.Sized(width, height);

    /// <summary>
    /// The card of a popup, with its title astride the top edge and its close button, if it has one, on the corner.
    /// Content begins about 100 below the top.
    /// </summary>
    public static Image Dialog(Swatch swatch, Text title, float height, Button? close, params IEnumerable<ScenePart> content)
    {
        var card = Card(CardWidth, height).With(content);
        card.Add(Heading(swatch, title));
        if (close is not null)
            card.Add(close.OnCorner());

        return card;
    }

    /// <summary>The dialog of a shop, which takes all the room between the counters and the banner.</summary>
    public static Image ShopDialog(Swatch swatch, string title, Button close, params IEnumerable<ScenePart> content) =>
        Dialog(swatch, Title(title), height: 1436, close, content).At(0, -78);

    /// <summary>The slab that carries a title astride the top edge of a card.</summary>
    public static Image Heading(Swatch swatch, Text title) => Slab(swatch, 600, 136, title).Named("Title").Top(-62);

    /// <summary>The same slab over a prize that has no card. It springs up when it is shown.</summary>
    public static Image Headline(Swatch swatch, string title) => Slab(swatch, 600, 136, Title(title)).With(new PopIn());

    /// <summary>Puts a close button on the corner of its card.</summary>
    public static Button OnCorner(this Button close) => close.Right(-20).Top(-30);

    /// <summary>Puts a button at the foot of its card.</summary>
    public static Button AtFoot(this Button button) => button.Bottom(76);

    public static Text Title(string text = "") => Label(text, size: 68, width: 530);

    /// <summary>A sheet over the whole screen that darkens what is behind it and stops the pointer.</summary>
    public static RawImage Dim() => new(Texture.White) { Name = "Dim", Color = Palette.Dim, RaycastTarget = true };

    /// <summary>An invisible sheet over the whole of its parent that stops the pointer.</summary>
    public static SceneObject Blocker() => new("Blocker") { RaycastTarget = true };

    /// <summary>An empty bar in a groove, which is that of a card unless given a colour.</summary>
    public static Slider Bar(Swatch swatch, float width, float height, Color? groove = null, float padding = 0)
    {
        var fill = new Image(Shapes.BarFill(swatch, height - 2 * padding)) { Name = "Fill", FillAmount = 0 }.Inset(padding);
        return new Slider(Shapes.Rounded(height / 2), fill).Tinted(groove ?? Palette.Groove).Sized(width, height).Named("Bar");
    }
}
