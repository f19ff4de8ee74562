namespace Sferix.Engine;

/// <summary>Makes a <see cref="RawImage"/> a sheet of its colour, with holes wherever the mask texture is opaque.</summary>
public sealed class MaskMaterial
{
    public const string MaskProperty = "_MaskTex";

    internal Texture Mask { get; private set; } = Texture.White;

    public void SetTexture(string property, Texture texture) =>
        Mask = property == MaskProperty ? texture : throw new ArgumentException($"There is no texture \"{property}\".");
}
