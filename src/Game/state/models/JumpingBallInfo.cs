namespace Game.Scripts.Models;

/// <summary>What the coin counter knows of one bouncing ball.</summary>
internal sealed class JumpingBallInfo
{
    public bool InitialShotdownComplete { get; set; }
    public required JumpingBallBehaviour JumpingBallBehaviour { get; init; }
}
