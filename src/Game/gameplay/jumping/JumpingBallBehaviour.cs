namespace Game.Scripts.Behaviours;

/// <summary>A ball in the jumping area.</summary>
internal sealed class JumpingBallBehaviour : Behaviour
{
    public BallModel? BallModel { get; set; }
}
