namespace Sferix.Engine;

/// <summary>A product of the store. One that is delivered as a purchase also has its receipt and transaction.</summary>
public sealed record StoreProduct(StoreProductDefinition Definition, StoreProductMetadata Metadata)
{
    public bool IsAvailable { get; init; } = true;

    public string Receipt { get; init; } = "";

    public string TransactionId { get; init; } = "";

    /// <summary>When a purchased subscription ends, in UTC.</summary>
    public DateTime? EndsAt { get; init; }

    public bool HasReceipt => Receipt.Length > 0;
}
