namespace GameMonetization.Controllers;

// From the player's tap to the store, and what follows when a purchase fails.
internal sealed partial class IapController
{
    private bool _userInitiated;

    public static event Action<IapProduct>? PurchaseItemStarted;

    /// <summary>Carries the product, if the failure concerns one, and whether the player had asked for it.</summary>
    public static event Action<IapProduct?, StorePurchaseFailure, bool>? PurchaseItemFailed;

    /// <summary>Whether a purchase is at the store and has not come back yet.</summary>
    public bool IsPurchasing { get; private set; }

    /// <summary>Starts a purchase that the player asked for.</summary>
    public void BuyItem(string productId)
    {
        if (IsPurchasing)
        {
            Log.Error("Buying Other Product");
        }
        else if (InitializationFailed || !ZolGm.IsInitialized)
        {
            _userInitiated = true;
            OnPurchaseFailed(productId, StorePurchaseFailure.PurchasingUnavailable);
        }
        else if (Find(productId) is not null)
        {
            BuyProductWithId(productId);
        }
        else
        {
            Log.Error($"Product Type ({productId}) does not exist in IapProducts");
        }
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason) =>
        HandlePurchaseFailed(product.Definition.StoreSpecificId, EntryOf(product), reason);

    private static IapProduct EntryOf(StoreProduct product) =>
        new(product.Definition.Id, product.Definition.Type, Catalogue.GetValueOrDefault(product.Definition.Id)?.IsNoAds ?? false);

    private void BuyProductWithId(string productId)
    {
        if (_store is null)
        {
            Log.Error("BuyProductID FAIL. Not initialized.");
            OnPurchaseFailed(productId, StorePurchaseFailure.PurchasingUnavailable);
            return;
        }

        if (Find(productId) is not { IsAvailable: true } product)
        {
            Log.Warning("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            OnPurchaseFailed(productId, StorePurchaseFailure.ProductUnavailable);
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Definition.Id}'");
        IsPurchasing = _userInitiated = true;
        _store.Buy(product);
        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        PurchaseItemStarted?.Invoke(EntryOf(product));
    }

    private void OnPurchaseFailed(string productId, StorePurchaseFailure reason) =>
        HandlePurchaseFailed(productId, Catalogue.GetValueOrDefault(productId), reason);

    private void HandlePurchaseFailed(string loggedId, IapProduct? product, StorePurchaseFailure reason)
    {
        Log.Warning($"OnPurchaseFailed: FAIL. Product: '{loggedId}', PurchaseFailureReason: {reason}");
        IsPurchasing = false;
        var userInitiated = ShowOutcome(ContentTypes.PurchaseFailedOverlay);
        PurchaseItemFailed?.Invoke(product, reason, userInitiated);
    }

    /// <summary>Puts an overlay in place of the loading one. False when the player has started no purchase.</summary>
    private bool ShowOutcome(string overlay)
    {
        if (!_userInitiated)
            return false;

        _userInitiated = false;
        Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open(overlay));
        return true;
    }
}
