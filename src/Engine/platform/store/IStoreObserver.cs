namespace Sferix.Engine;

/// <summary>Hears what the store has to say.</summary>
public interface IStoreObserver
{
    void OnInitialized(IStoreSession session);

    void OnInitializeFailed(StoreInitFailure reason);

    /// <summary>Gets every purchase that was paid for: just now, in an earlier run that left it open, or restored.</summary>
    StoreDeliveryAnswer ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason);
}
