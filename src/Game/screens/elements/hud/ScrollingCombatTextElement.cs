/*
 * Moves a pooled text upwards for half a second and then recycles its object. Initialize has to
 * run at each reuse, because the elapsed time and the faded colour remain from the last use.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The amount that a bounce has earned. It rises, fades and goes back to its pool.</summary>
internal sealed class ScrollingCombatTextElement : Behaviour
{
    private const float SlowsAt = 0.25f;
    private const float FadesAt = 0.4f;
    private const float EndsAt = 0.5f;

    private float _movementRange;
    private float _passedTime;

    public required Text TextView { get; init; }

    public void Initialize(ScientificFloat value, float movementRange)
    {
        UpdateColorAlpha(1);
        TextView.Value = "+" + value.Beautify();
        (_passedTime, _movementRange) = (0, movementRange);
    }

    public void UpdateColorAlpha(float alpha) => TextView.Color = TextView.Color.WithAlpha(alpha);

    protected override void OnUpdate()
    {
        _passedTime += Time.Delta;
        var pace = _passedTime <= SlowsAt ? 1 : MathF.Sin(MathF.PI * _passedTime);
        // At full pace, 2 * range over 0.5 s would cover exactly the range; the slower second half
        // makes it a little less.
        SceneObject.Position += Vector2.UnitY * 2 * _movementRange * Time.Delta * pace;
        if (_passedTime >= EndsAt)
            SceneObject.Recycle();
        else if (_passedTime >= FadesAt)
            UpdateColorAlpha(1 - _passedTime);
    }
}
