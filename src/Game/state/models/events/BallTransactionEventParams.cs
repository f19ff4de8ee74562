namespace Game.Scripts.Models.EventParameters;

/// <summary>Which ball changed hands, for what and where.</summary>
internal sealed record BallTransactionEventParams
{
    public required int BallLevel { get; init; }
    public required CurrencyType Currency { get; init; }
    public required BallPurchaseLocation Location { get; init; }
}
