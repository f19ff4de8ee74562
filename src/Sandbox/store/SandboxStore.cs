/*
 * Plays the store's side of a purchase, with the ledger as its lasting memory. Connect fills
 * Products and hands this object to the observer as its session. Buy opens a dialog whose answer
 * leads to Charge or to Fail, and Deliver passes paid transactions to the observer. What stays
 * unconfirmed is delivered again at the next successful Connect. Answers go through Later, so they
 * reach the game after Delay.
 */
namespace Sferix.Sandbox;

/// <summary>A store in which no money moves. It remembers each purchase, and delivers it until the game closes it.</summary>
public sealed class SandboxStore(string saveFolder) : IStoreService, IStoreSession
{
    private IStoreObserver? _observer;

    /// <summary>Seconds of real time that the store takes over each answer.</summary>
    public float Delay { get; set; } = 0.25f;

    /// <summary>While set, the store does not start.</summary>
    public StoreInitFailure? StartFailure { get; set; }

    /// <summary>While set, a purchase that the player agrees to fails, and nothing is charged.</summary>
    public StorePurchaseFailure? PurchaseFailure { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public IReadOnlyList<StoreTransaction> Transactions => Ledger?.Transactions ?? [];

    /// <summary>
    /// Opened at first use. A null is not kept, so a ledger that was out of reach is tried again at
    /// the next access.
    /// </summary>
    private StoreLedger? Ledger => field ??= StoreLedger.Open(saveFolder);

    public void Connect(IReadOnlyList<StoreProductDefinition> catalogue, IStoreObserver observer) => Later(() =>
    {
        Products =
        [
            .. from definition in catalogue
               where StoreListing.All.ContainsKey(definition.Id)
               select new StoreProduct(definition, StoreListing.All[definition.Id].Localize(Platform.Device.Language)),
        ];
        // StartFailure gives the reason if it is set. A catalogue without a listed product and a
        // ledger that cannot be opened are both reported as NoProductsAvailable.
        if (StartFailure is not null || Products.Count == 0 || Ledger is null)
        {
            observer.OnInitializeFailed(StartFailure ?? StoreInitFailure.NoProductsAvailable);
            return;
        }

        // The observer is stored and told of its session before old purchases are delivered, since
        // Deliver reaches it through this field.
        _observer = observer;
        observer.OnInitialized(this);
        Deliver(Transactions.Where(static transaction => !transaction.IsConfirmed));
    });

    public void Buy(StoreProduct product) => Later(() => new StoreDialog(
        product.Metadata, buy: () => Charge(product), cancel: () => Fail(product, StorePurchaseFailure.UserCancelled)).Open());

    public void Confirm(StoreProduct purchase) => Ledger?.Confirm(purchase.TransactionId);

    public void Restore(Action<bool> finished) => Later(() =>
    {
        var isOnline = IsOnline;
        // As a real store does, this brings back every subscription, also those that are over.
        if (isOnline)
            Deliver(Transactions.Where(static transaction => transaction.EndsAt is not null));

        finished(isOnline);
    });

    private static bool IsOnline => Platform.Device.Reachability != Reachability.NotReachable;

    private void Later(Action answer) => Routines.After(Wait.RealSeconds(Delay), answer);

    private void Charge(StoreProduct product)
    {
        var id = product.Definition.Id;
        // Being offline outranks PurchaseFailure. Only when both leave the reason null does the
        // ledger record the purchase, and a null from the ledger means that nothing was charged.
        if ((IsOnline ? PurchaseFailure : StorePurchaseFailure.PurchasingUnavailable) is { } reason)
            Fail(product, reason);
        else if (Ledger?.Charge(id, StoreListing.All[id].Term?.Invoke(Time.UtcNow)) is { } transaction)
            Later(() => Deliver([transaction]));
        else
            Fail(product, StorePurchaseFailure.Unknown);
    }

    private void Fail(StoreProduct product, StorePurchaseFailure reason) =>
        Later(() => _observer?.OnPurchaseFailed(product, reason));

    private void Deliver(IEnumerable<StoreTransaction> transactions)
    {
        // Confirm puts a new list in the ledger instead of changing the old one, so it may be
        // called while this loop still walks the old one.
        foreach (var transaction in transactions)
        {
            // A transaction whose product is not in the current catalogue is passed over and keeps
            // its state.
            if (Products.FirstOrDefault(product => product.Definition.Id == transaction.ProductId) is not { } product)
                continue;

            var purchase = product with
            {
                TransactionId = transaction.Id,
                Receipt = $"Test receipt {transaction.Id} for {transaction.ProductId}",
                EndsAt = transaction.EndsAt,
            };
            // After another answer the transaction stays as it is until the game calls Confirm
            // with this product, whose TransactionId finds the entry.
            if (_observer?.ProcessPurchase(purchase) == StoreDeliveryAnswer.Complete)
                Confirm(purchase);
        }
    }
}
