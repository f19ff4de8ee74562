namespace Sferix.Engine;

/// <summary>
/// Draws its own children, which appear nowhere else, into a texture. It sees the whole screen, so its world points are
/// screen points.
/// </summary>
public sealed class Camera(string name) : SceneObject(name), ITextureSource
{
    public RenderTexture? TargetTexture { get; set => RenderTexture.Retarget(this, ref field, value); }

    int? ITextureSource.State
    {
        get
        {
            var state = new HashCode();
            return IsActiveInTree && Describe(this, ref state) ? state.ToHashCode() : null;
        }
    }

    bool ITextureSource.FollowsShownSize => false;

    void ITextureSource.Draw(Painter painter) => painter.DrawTree(this, inheritedAlpha: 1);

    private static bool Describe(SceneObject top, ref HashCode state)
    {
        var seesAnything = false;
        state.Add(top.Alpha);
        if (top is Graphic { IsVisible: true } graphic)
        {
            state.Add(HashCode.Combine(graphic, graphic.LocalToWorld, graphic.Size, graphic.Color, graphic.ContentState));
            seesAnything = true;
        }

        for (var i = 0; i < top.Children.Count; i++)
            seesAnything |= top.Children[i].IsActiveInTree && Describe(top.Children[i], ref state);

        return seesAnything;
    }
}
