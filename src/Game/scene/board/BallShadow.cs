/*
 * Scales the shadow each frame by the height of the slot's ball.
 */
namespace Sferix.Game.Scene;

/// <summary>Lets a slot's shadow swell as its ball comes down.</summary>
internal sealed class BallShadow(JumpingAreaCellElement slot) : Behaviour
{
    private const float SmallestScale = 0.5f;

    protected override void OnUpdate()
    {
        if (slot.Content?.JumpingBall is not { } ball)
            return;

        // Lowest point gives scale 1, half the range 0.75, the top 0.5; a disabled ball counts as
        // at the top.
        var height = ball.Enabled ? (ball.SceneObject.Position.Y - ball.Radius - ball.LowestPosition.Y) / ball.MovementRange : 1;
        SceneObject.Scale = new Vector2(float.Lerp(1, SmallestScale, Math.Clamp(height, 0, 1)));
    }
}
