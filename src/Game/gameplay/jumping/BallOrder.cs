namespace Game.Scripts.Controllers;

/// <summary>A ball and the drawing order of the slot that it last jumped in.</summary>
internal sealed class BallOrder
{
    public int Order { get; set; }
    public required BallContent Content { get; init; }
}
