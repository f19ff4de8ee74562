namespace Sferix.Game.Scene;

/// <summary>The sprites that are made by code rather than drawn. Each is made once, however many objects show it.</summary>
internal static class Shapes
{
    /// <summary>The height of the lip that a slab rests on.</summary>
    public const float Lip = 12;

    /// <summary>The stretching middle of a sliced sprite.</summary>
    private const float Middle = 8;

    private static readonly Dictionary<(string Kind, Swatch? Swatch, float Width, float Height), Sprite> Made = [];

    public static Sprite Card { get; } = Sprite.FromShapes(
        160, 160, border: 76, new(0, 16, 160, 144, 60, Palette.CreamLip), new(0, 0, 160, 144, 60, Palette.Cream));

    public static Sprite Chip { get; } =
        Sprite.FromShapes(52, 52, border: 0, new(0, 0, 52, 52, 26, Color.White), new(3, 3, 46, 46, 23, Palette.Ink));

    /// <summary>A white, sliced rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Once((nameof(Rounded), null, radius, 0), () =>
    {
        var side = 2 * radius + Middle;
        return Sprite.FromShapes(side, side, border: radius, new RoundedRect(0, 0, side, side, radius, Color.White));
    });

    /// <summary>The white, sliced edge of a rounded rectangle, to be tinted.</summary>
    public static Sprite Rim(float radius, float thickness) => Once((nameof(Rim), null, radius, thickness), () =>
    {
        var (side, inset) = (2 * radius + Middle, thickness / 2);
        var edge = new RoundedRect(inset, inset, side - thickness, side - thickness, radius - inset, Color.White);
        return Sprite.FromShapes(side, side, border: radius, edge with { StrokeWidth = thickness });
    });

    /// <summary>The face of a button: a shaded, glossy slab on its lip.</summary>
    public static Sprite Slab(Swatch swatch, float width, float height) => Once((nameof(Slab), swatch, width, height), () =>
    {
        var face = height - Lip;
        var radius = Math.Clamp(Math.Min(width, face) * 0.3f, 22, 46);
        return Sprite.FromShapes(
            width,
            height,
            border: 0,
            new RoundedRect(0, Lip, width, face, radius, swatch.Lip),
            new RoundedRect(0, 0, width, face, radius, swatch.Top) { BottomColor = swatch.Bottom },
            new RoundedRect(14, 8, width - 28, face * 0.36f, radius * 0.62f, Color.White.WithAlpha(0.22f)));
    });

    /// <summary>Its transparent margin keeps the edge smooth when it is tilted.</summary>
    public static Sprite Sticker(Swatch swatch, float width, float height) => Once((nameof(Sticker), swatch, width, height), () =>
    {
        return Sprite.FromShapes(width, height, border: 0, Layer(inset: 4, Color.White), Layer(inset: 8, swatch.Bottom));

        RoundedRect Layer(float inset, Color color) =>
            new(inset, inset, width - 2 * inset, height - 2 * inset, height / 2 - inset, color);
    });

    public static Sprite BarFill(Swatch swatch, float height) => Once((nameof(BarFill), swatch, 0, height), () =>
    {
        var pill = new RoundedRect(0, 0, height + Middle, height, height / 2, swatch.Top) { BottomColor = swatch.Bottom };
        return Sprite.FromShapes(pill.Width, height, border: height / 2, pill);
    });

    private static Sprite Once((string, Swatch?, float, float) key, Func<Sprite> make) =>
        Made.TryGetValue(key, out var sprite) ? sprite : Made[key] = make();
}
