namespace Game.Scripts.Models.EventParameters;

/// <summary>Two contents have swapped cells.</summary>
internal sealed record CellContentReplaced
{
    public required BallModel SourceModel { get; init; }
    public required BallModel TargetModel { get; init; }
}
