namespace GameMonetization.Controllers;

// A completed purchase goes into the save first, and is closed at the store and announced a fixed step later.
internal sealed partial class IapController
{
    private readonly Queue<LocalProduct> _waitingPurchaseProductsQueue = new();

    /// <summary>Carries the purchase and whether the player started it in this run.</summary>
    public static event Action<LocalProduct, bool>? PurchaseItemSuccessful;

    /// <inheritdoc cref="PurchaseItemSuccessful"/>
    public static event Action<StoreProductMetadata, bool>? SubscriptionStarted;

    public StoreDeliveryAnswer ProcessPurchase(StoreProduct product)
    {
        Log.Info("Process Purchase Start");
        IsPurchasing = false;
        if (!Catalogue.ContainsKey(product.Definition.Id))
        {
            Log.Error("Product does NOT exist in IapProducts. Probably a deleted product trying to restore!");
            return StoreDeliveryAnswer.Complete;
        }

        if (!product.HasReceipt || !product.IsAvailable)
        {
            Log.Warning($"!purchaseProduct.hasReceipt {!product.HasReceipt}, "
                + $"!purchaseProduct.availableToPurchase {!product.IsAvailable}");
            OnPurchaseFailed(product, StorePurchaseFailure.ProductUnavailable);
            return StoreDeliveryAnswer.Complete;
        }

        // A restore brings back subscriptions that are over, too. Such a one is nothing to credit or to announce.
        if (product.EndsAt <= Time.UtcNow)
        {
            Log.Info("The subscription has ended before its delivery.");
            if (_userInitiated)
                OnPurchaseFailed(product, StorePurchaseFailure.ProductUnavailable);

            return StoreDeliveryAnswer.Complete;
        }

        var purchase = new LocalProduct(product, EntryOf(product), IsNewPayment: _userInitiated ? 1 : 0);
        Credit(purchase);
        _waitingPurchaseProductsQueue.Enqueue(purchase);
        Log.Info("WaitingPurchaseProductsQueue Count >> " + _waitingPurchaseProductsQueue.Count);
        CoroutineController.DoAfterFixedUpdate(() => OnInAppProductBought(_waitingPurchaseProductsQueue.Dequeue()));
        return SaveToDisk() && !_userInitiated ? StoreDeliveryAnswer.Complete : StoreDeliveryAnswer.Pending;
    }

    /// <summary>Puts what was bought into the save. For a purchase that is there already this changes nothing.</summary>
    private static void Credit(LocalProduct purchase)
    {
        if (purchase.IapProduct.Type == StoreProductType.Subscription)
            VipTerm.ExtendTo(purchase.PurchaseProduct.EndsAt, purchase.Receipt);
        else if (purchase.IapProduct.Type == StoreProductType.Consumable)
            CrystalPacks.Owe(purchase);
        else if (purchase.IapProduct.IsNoAds)
            ZolPlayerData.IsAdsActive = false;
    }

    /// <summary>A purchase is closed at the store only once this is true. Until then the store is what remembers it.</summary>
    private static bool SaveToDisk() => PlayerStats.SaveToDisk();

    private void OnInAppProductBought(LocalProduct purchase)
    {
        if (purchase.IapProduct.Type == StoreProductType.Subscription)
            SubscriptionStarted?.Invoke(purchase.Metadata, purchase.IsNewPayment == 1);

        Log.Debug("OpResult: True", "OnProductBought");
        Log.Debug("Current Product: " + purchase.TransactionId, "OnProductBought");
        ConfirmPendingPurchase(purchase.PurchaseProduct);
        HandlePurchaseSuccessful(purchase);
    }

    private void ConfirmPendingPurchase(StoreProduct product)
    {
        Log.Warning($"product id: {product.Definition.Id}");
        Log.Warning($"Confirm pending purchases. product hasReceipt: {product.HasReceipt}");
        Log.Warning($"Confirm pending purchases. initialized: {IsInitialized}");
        if (!SaveToDisk())
            return;

        Log.Warning("Pending purchase condition passed, confirming pending purchase.");
        _store?.Confirm(product);
    }

    private void HandlePurchaseSuccessful(LocalProduct purchase)
    {
        var userInitiated = purchase.IsNewPayment == 1 && ShowOutcome(ContentTypes.PurchaseSuccessOverlay);

        // The crystal shop pays when its overlay closes. With no shop open, nothing holds the crystals back.
        CoroutineController.DoAfterCondition(
            static () => Nav.Overlay.ActiveView is not PurchaseSuccessOverlay, CrystalPacks.PayOut);
        PurchaseItemSuccessful?.Invoke(purchase, userInitiated);
    }
}
