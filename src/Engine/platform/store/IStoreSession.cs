namespace Sferix.Engine;

/// <summary>A store that is ready.</summary>
public interface IStoreSession
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Asks the player to pay. The observer hears later how that went.</summary>
    void Buy(StoreProduct product);

    /// <summary>Closes a purchase that was left pending, so that it is not delivered again.</summary>
    void Confirm(StoreProduct purchase);

    /// <summary>Delivers again what the player still owns, and then says whether that worked.</summary>
    void Restore(Action<bool> finished);
}
