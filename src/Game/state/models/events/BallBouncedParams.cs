/*
 * Describes one bounce; every property must be set at creation and cannot be reassigned
 * afterwards.
 */
namespace Game.Scripts.Models.EventParameters;

/// <summary>A ball has hit the trampoline.</summary>
internal sealed record BallBouncedParams
{
    public required SceneObject BouncedBallObject { get; init; }
    public required Vector2 BouncePosition { get; init; }
    public required Vector2 FallingVelocity { get; init; }
    public required float FreeFallPeriod { get; init; }
    /// <summary>
    /// A reference to the mutable model, so later changes to it show here too.
    /// </summary>
    public required BallModel Ball { get; init; }
}
