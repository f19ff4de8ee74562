namespace Sferix.Game.Scene;

/// <summary>Makes its object spring up from nothing each time that it is shown.</summary>
internal sealed class PopIn(float delay = 0) : Behaviour
{
    protected override void OnEnable()
    {
        SceneObject.KillTweens();
        SceneObject.Scale = Vector2.Zero;
        SceneObject.ScaleTo(1, 0.3f).WithDelay(delay).WithEase(Ease.OutBack);
    }
}
