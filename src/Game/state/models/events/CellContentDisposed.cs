namespace Game.Scripts.Models.EventParameters;

/// <summary>A content has left the grid for good.</summary>
internal sealed record CellContentDisposed
{
    public required BallModel DisposedModel { get; init; }
}
