namespace Sferix.Game.Scene;

/// <summary>The game's colours. A swatch has a meaning, so that a button tells what it costs before it is read.</summary>
internal static class Palette
{
    /// <summary>Spends coins, or simply goes ahead.</summary>
    public static readonly Swatch Green = new(Color.Hex(0x7BE85A), Color.Hex(0x34B93F), Color.Hex(0x1E7F32));

    /// <summary>Spends crystals.</summary>
    public static readonly Swatch Pink = new(Color.Hex(0xFF8AD8), Color.Hex(0xE040B0), Color.Hex(0x9C1F7A));

    /// <summary>Plays a video.</summary>
    public static readonly Swatch Blue = new(Color.Hex(0x5CCBFF), Color.Hex(0x2A8CF0), Color.Hex(0x1A58B0));

    /// <summary>The shop and VIP.</summary>
    public static readonly Swatch Gold = new(Color.Hex(0xFFDB4D), Color.Hex(0xFF9F1C), Color.Hex(0xBE6400));

    /// <summary>The quieter of two choices on a dark ground.</summary>
    public static readonly Swatch Violet = new(Color.Hex(0x9A72FF), Color.Hex(0x6A3AD0), Color.Hex(0x41209A));

    /// <summary>Out of reach.</summary>
    public static readonly Swatch Grey = new(Color.Hex(0xC9C4DE), Color.Hex(0xA39CC4), Color.Hex(0x756D9B));

    /// <summary>Closes or warns.</summary>
    public static readonly Swatch Red = new(Color.Hex(0xFF8080), Color.Hex(0xF0445A), Color.Hex(0xA52240));

    public static readonly Color Ink = Color.Hex(0x241653);
    public static readonly Color Night = Color.Hex(0x150C3A);
    public static readonly Color Dark = Color.Hex(0x07031A);
    public static readonly Color Dim = Dark.WithAlpha(0.8f);
    public static readonly Color Yellow = Color.Hex(0xFFDB4D);
    public static readonly Color Ice = Color.Hex(0x8FE8FF);
    public static readonly Color Muted = Color.Hex(0x6B5B95);
    public static readonly Color Cream = Color.Hex(0xFFF7EA);
    public static readonly Color CreamLip = Color.Hex(0xC9B79A);
    public static readonly Color Sand = Color.Hex(0xF1E4CE);
    public static readonly Color Groove = Color.Hex(0xD8C8AC);

    public static readonly Color[] Festive = [Red.Top, Pink.Top, Blue.Top, Gold.Top, Green.Top];
}
