namespace Game.Scripts.Models.EventParameters;

/// <summary>A content has been put on a cell.</summary>
internal sealed record CellContentPlaced
{
    public required BallModel PlacedModel { get; init; }
}
