namespace Sferix.Engine;

/// <summary>An upright area about its object's position, for overlap tests. On an inactive object it overlaps nothing.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The upright rectangle around the area, on the screen.</summary>
    public Rect Bounds => Rect.Around(SceneObject.Position, Core + new Vector2(2 * Rounding));

    /// <summary>Every shape is a box of this size, grown by <see cref="Rounding"/> in all directions.</summary>
    private protected abstract Vector2 Core { get; }

    private protected abstract float Rounding { get; }

    private protected Vector2 WorldScale => new Rect(Vector2.Zero, Vector2.One).Transform(SceneObject.LocalToWorld).Size;

    /// <summary>The gap between two areas; where they overlap, the depth of the overlap as a negative number.</summary>
    public float DistanceTo(Collider other)
    {
        if (!IsActiveAndEnabled || !other.IsActiveAndEnabled)
            return float.PositiveInfinity;

        var gap = Vector2.Abs(other.SceneObject.Position - SceneObject.Position) - (Core + other.Core) / 2;
        return Vector2.Max(gap, Vector2.Zero).Length() + Math.Min(Math.Max(gap.X, gap.Y), 0) - Rounding - other.Rounding;
    }

    public bool Overlaps(Collider other) => DistanceTo(other) < 0;
}
