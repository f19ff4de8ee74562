namespace Game.Scripts.Behaviours;

/// <summary>Pulses the size of its object.</summary>
internal sealed class MergeNotifierAnimationBehaviour : PulseBehaviour
{
    protected override Tween Swell()
    {
        SceneObject.Scale = Vector2.One;
        return SceneObject.ScaleTo(_maxSpan, _time);
    }
}
