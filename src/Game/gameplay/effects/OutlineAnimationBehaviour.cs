/*
 * Supplies the half pulse that PulseBehaviour loops, from the outline's current distance to
 * (_maxSpan, -_maxSpan), with Y negated.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Pulses the thickness of an outline.</summary>
internal sealed class OutlineAnimationBehaviour : PulseBehaviour
{
    public required Outline _outline { get; init; }

    protected override Tween Swell() => Tweens.To(
        _outline, () => _outline.EffectDistance, value => _outline.EffectDistance = value, new(_maxSpan, -_maxSpan), _time);
}
