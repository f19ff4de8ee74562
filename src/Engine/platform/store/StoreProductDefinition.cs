namespace Sferix.Engine;

/// <summary>A product as the game names it to the store.</summary>
public sealed record StoreProductDefinition(string Id, StoreProductType Type)
{
    /// <summary>The store's own name for the product.</summary>
    public string StoreSpecificId { get; init; } = Id;
}
