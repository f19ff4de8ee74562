/*
 * Plays a particle flight from the element's resting place to the level counter. OnContentMerged
 * starts it, Land stops the sparks and puts the element back, and the particle system's Stopped
 * event hides it.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The sparks that fly from a merge to the level counter.</summary>
internal sealed class ExperienceParticleElement : Behaviour
{
    private const float FlightTime = 0.95f;

    private SceneObject? _target;
    private Vector2 _initialPosition;

    public required ParticleSystem _particle { get; init; }

    public void OnContentMerged()
    {
        // A merge can come while the last flight is still under way. Landing first restores the
        // resting place, which is read again below; without it the next flight would start, and
        // later return, in mid-air.
        if (SceneObject.IsActive)
        {
            Land();
            Hide();
        }

        // While another panel is active the last known counter serves; before there is one,
        // nothing plays.
        _target = (Nav.Panel.ActivePanelView as InGamePanel)?.LevelContainer ?? _target;
        if (_target is null)
            return;

        SceneObject.SetActive(true);
        _initialPosition = SceneObject.LocalPosition;
        _particle.Play();
        SceneObject.MoveTo(_target.Position, FlightTime).WithEase(Ease.InOutQuart).OnComplete(Land);
    }

    protected override void OnCreate() => _particle.Stopped += Hide;

    private void Land()
    {
        _particle.Stop();
        SceneObject.LocalPosition = _initialPosition;
    }

    private void Hide() => SceneObject.SetActive(false);
}
