namespace Sferix.Game.Scene;

/// <summary>Lets its object float up and down around the middle of its parent, swaying a little.</summary>
internal sealed class Hover(float height, float seconds, float degrees = 3) : Behaviour
{
    private float _phase;

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Time.RealDelta / seconds) % MathF.Tau;
        SceneObject.AnchoredPosition = new Vector2(0, height * MathF.Sin(_phase));
        SceneObject.Rotation = degrees * MathF.Cos(_phase);
    }
}
