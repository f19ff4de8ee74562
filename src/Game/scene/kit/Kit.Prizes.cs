namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>Room for a ball that wears its level. The picture is the object to place.</summary>
    public static BallPortrait Portrait(float size)
    {
        var portrait = new BallPortrait(Frame(size), ChipNumber());
        var chip = LevelChip(portrait.Level).At(size * 0.31f, size * -0.31f);
        chip.Scale = new Vector2(Math.Max(1, size / 210));
        portrait.Picture.Add(chip);
        return portrait;
    }

    /// <summary>Turning rays and glints around a prize on a card.</summary>
    public static SceneObject Showcase(float size, params IEnumerable<ScenePart> prize) =>
        new SceneObject("Showcase") { Effects.Rays(size), Effects.Sparkles(size * 1.3f, size * 0.8f, Palette.Gold.Bottom) }
            .Sized(size).With(prize);

    /// <summary>A golden box of the given size, with a smaller one behind it on either side.</summary>
    public static SceneObject GoldenBoxes(float size)
    {
        return new SceneObject("Boxes") { SideBox(-1), SideBox(1), Box(size) }.Sized(size);

        Image SideBox(int side) => Box(size * 0.75f).At(side * size * 0.55f, size * -0.1f).Rotated(side * -12);

        static Image Box(float size) => Picture("Boxes/golden", size, size);
    }

    public static Slider GradeBar(Swatch swatch) => Bar(swatch, 440, 40);

    /// <summary>A line about a ball, such as one of its grades: a wide plate with an icon, a name and a value.</summary>
    public static Image Fact(Color plate, Image icon, string name, SceneObject value) =>
        Plate(plate, TileWidth, 112).Named(name).With(
            icon.CenteredAt(68, 56),
            Note(name, size: 48, width: 220, Palette.Ink).Aligned(TextAlignment.MiddleLeft).Left(132),
            value.Right(36));
}
