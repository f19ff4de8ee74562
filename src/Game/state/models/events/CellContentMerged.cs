namespace Game.Scripts.Models.EventParameters;

/// <summary>The source ball has been merged into the target.</summary>
internal sealed record CellContentMerged
{
    public required BallModel SourceModel { get; init; }
    public required BallModel TargetModel { get; init; }
}
