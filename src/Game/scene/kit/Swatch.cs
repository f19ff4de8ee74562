namespace Sferix.Game.Scene;

/// <summary>The colours of something chunky: its face shades from top to bottom and rests on a darker lip.</summary>
internal sealed record Swatch(Color Top, Color Bottom, Color Lip);
