namespace Sferix.Engine;

/// <summary>How the store presents a product, in the player's language and currency.</summary>
public sealed record StoreProductMetadata(string Title, string Description, decimal Price, string PriceText, string CurrencyCode);
