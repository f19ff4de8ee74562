namespace Sferix.Engine;

/// <summary>An object that draws something in its rectangle.</summary>
public abstract class Graphic(string name) : SceneObject(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A disabled graphic draws nothing itself; its children still do.</summary>
    public bool Enabled { get; set; } = true;

    internal bool IsVisible => Enabled && Color.A > 0 && HasContent;

    /// <summary>Whether it fills its whole rectangle with one opaque colour, so that nothing behind it shows.</summary>
    internal virtual bool IsOpaqueSheet => false;

    /// <summary>Changes whenever the look does for a reason other than place, size and colour.</summary>
    internal virtual int ContentState => Time.FrameCount.GetHashCode();

    private protected virtual bool HasContent => true;

    public Tween ColorTo(Color color, float duration) =>
        Tweens.To(this, () => Color, value => Color = value, color, duration, Color.Lerp);

    /// <summary>Tweens the alpha of this graphic's own colour.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tweens.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, duration);

    internal abstract void Draw(Painter painter);
}
