namespace Sferix.Engine;

public partial class SceneObject
{
    private Matrix3x2 _localToWorld;
    private Vector2 _size;
    private bool _isStale = true;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Vector2.Zero;

    /// <summary>The upper right anchor. Where the two anchors differ, the object stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that is placed, and that the object turns and scales about, in fractions of its rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The room that the object takes in a <see cref="LayoutGroup"/>.</summary>
    public virtual Vector2 PreferredSize => Size;

    /// <summary>From the parent's pivot to this object's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is on the screen. It cannot be set while an ancestor is scaled to nothing.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
                LocalPosition = Vector2.Transform(value, worldToParent);
        }
    }

    /// <summary>The rectangle about the pivot, before scale and rotation.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The part of the screen that the rectangle covers.</summary>
    public Rect WorldBounds => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot);

    /// <summary>Whether a point of the screen lies in the rectangle.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) && Rect.Contains(Vector2.Transform(point, worldToLocal));

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Nothing below a stale object can be fresh: refreshing a child refreshes its parent first.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _size = AnchorSpan + SizeDelta;
        _isStale = false;
    }
}
