namespace Sferix.Sandbox;

/// <summary>A purchase that the player has been charged for.</summary>
/// <param name="EndsAt">When a subscription is over. The sandbox renews none.</param>
public sealed record StoreTransaction(string Id, string ProductId, DateTime PaidAt, DateTime? EndsAt, bool IsConfirmed = false);
