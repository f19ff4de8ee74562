namespace Sferix.Engine;

/// <summary>A rectangle that grows and shrinks with its object.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    private protected override Vector2 Core => new Vector2(width, height) * WorldScale;

    private protected override float Rounding => 0;
}
