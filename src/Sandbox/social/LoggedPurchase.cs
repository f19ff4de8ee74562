namespace Sferix.Sandbox;

/// <summary>A purchase as the game logged it with the social service.</summary>
public sealed record LoggedPurchase(float Amount, string CurrencyCode, IReadOnlyDictionary<string, object> Parameters);
