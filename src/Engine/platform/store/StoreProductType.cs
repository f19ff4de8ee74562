namespace Sferix.Engine;

/// <summary>Whether a product of the store is used up, kept for good, or rented.</summary>
public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
