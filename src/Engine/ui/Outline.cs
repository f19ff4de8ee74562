namespace Sferix.Engine;

/// <summary>Draws a rim of one colour around the shape of its object's <see cref="Image"/>.</summary>
public sealed class Outline : Behaviour
{
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>The rim's thickness to the sides, and above and below.</summary>
    public Vector2 EffectDistance { get; set; } = new(4);
}
