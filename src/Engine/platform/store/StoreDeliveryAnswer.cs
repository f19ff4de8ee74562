namespace Sferix.Engine;

/// <summary>What the game tells the store about a purchase that it was handed.</summary>
public enum StoreDeliveryAnswer
{
    /// <summary>The purchase is closed.</summary>
    Complete,

    /// <summary>The purchase stays open, and is delivered at every start, until it is confirmed.</summary>
    Pending,
}
