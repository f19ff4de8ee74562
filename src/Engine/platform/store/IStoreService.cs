namespace Sferix.Engine;

/// <summary>The platform's store, which sells the game's products for money. It calls back on the main thread.</summary>
public interface IStoreService
{
    /// <summary>Asks for the products of the catalogue. The observer is told once whether the store is ready.</summary>
    void Connect(IReadOnlyList<StoreProductDefinition> catalogue, IStoreObserver observer);
}
