namespace Sferix.Engine;

/// <summary>A circle that grows and shrinks with its object.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private protected override Vector2 Core => Vector2.Zero;

    private protected override float Rounding => radius * Math.Max(WorldScale.X, WorldScale.Y);
}
