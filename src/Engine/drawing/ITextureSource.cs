namespace Sferix.Engine;

/// <summary>What fills a <see cref="RenderTexture"/>.</summary>
internal interface ITextureSource
{
    /// <summary>A number that changes with the picture; null when there is none.</summary>
    int? State { get; }

    /// <summary>Whether to draw at the size that the texture is shown at, instead of at the texture's own.</summary>
    bool FollowsShownSize { get; }

    /// <summary>Covers the painter's whole viewport.</summary>
    void Draw(Painter painter);
}
