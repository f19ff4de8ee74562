namespace Sferix.Engine;

/// <summary>Stretches a texture over its rectangle. With <see cref="Texture.White"/> it is a plain sheet of its colour.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic("RawImage")
{
    /// <summary>Without a texture or a material nothing is drawn.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>When set, it draws in place of the texture.</summary>
    public MaskMaterial? Material { get; set; }

    internal override bool IsOpaqueSheet => IsVisible && Material is null && Texture == Texture.White && Color.A >= 1;

    internal override void Draw(Painter painter)
    {
        if (Material is not null)
            Material.Mask.DrawInverse(painter, Rect, Color);
        else
            Texture?.Draw(painter, Rect, Color);
    }
}
