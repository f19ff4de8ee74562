namespace Sferix.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    private protected override Vector2 Core => Vector2.Zero;

    private protected override float Rounding => radius * Math.Max(WorldScale.X, WorldScale.Y);
}
