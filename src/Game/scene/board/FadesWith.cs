namespace Sferix.Game.Scene;

/// <summary>Makes its object as opaque as another's colour, which by itself tints nothing but that one.</summary>
internal sealed class FadesWith(Graphic other) : Behaviour
{
    protected override void OnUpdate() => SceneObject.Alpha = other.Color.A;
}
