/*
 * Sells crystal packs through the store. CheckRequiredConditions keeps the request and refuses
 * when the network or the store is missing, InitializeContent waits for the store, and Open fills
 * the rows and subscribes to the purchase results. A bought pack is first confirmed by an overlay,
 * and the payout follows when an overlay closes. OnClosing unsubscribes and queues the popup that
 * sent the player here, if there was one.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>Sells packs of crystals for money, and afterwards brings back the popup that was short of them.</summary>
internal sealed class CrystalShopPopup : AsyncPopupView
{
    private static readonly ZolLog Log = new(nameof(CrystalShopPopup), DebugLevels.Warning);

    private CrystalShopPopupParams? _crystalShopParams;

    public required IReadOnlyList<CrystalShopElement> _items { get; init; }

    private static IapController Store => IapController.Instance;

    public override void Open(PopupParams popupParams)
    {
        if (popupParams is not CrystalShopPopupParams request)
        {
            Close();
            return;
        }

        // Pairs rows and packs by position and stops at the shorter list: with six rows and four
        // packs, the last two rows are left untouched.
        foreach (var (row, pack) in _items.Zip(request.CrystalInfos))
            row.SetModel(pack);

        IapController.PurchaseItemFailed += OnPurchaseFailed;
        IapController.PurchaseItemSuccessful += OnPurchaseSuccessful;
        base.Open(popupParams);
    }

    protected override bool CheckRequiredConditions(AsyncPopupParams asyncPopupParams)
    {
        // OnClosing reads this field to find the popup to return to, so it is set before a check
        // can refuse.
        _crystalShopParams = asyncPopupParams as CrystalShopPopupParams;
        if (InternetConnectionController.InternetReachability == Reachability.NotReachable)
        {
            Log.Error("Crystal popup closed -> internet not reachable");
            Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
            return false;
        }

        if (!Store.InitializationFailed)
            return true;

        HandleStoreProductInitializeFailed();
        Log.Error("Crystal popup closed -> iapcontroller init failed");
        return false;
    }

    protected override IEnumerator<Wait> InitializeContent()
    {
        // Looks again each frame until the store has either finished or failed; the loop itself
        // has no time limit.
        while (!Store.IsInitialized && !Store.InitializationFailed)
            yield return Wait.Frame;

        if (!Store.InitializationFailed)
            yield break;

        // The notice is asked for first, so that it does not wait behind the popup to return to.
        HandleStoreProductInitializeFailed();
        Nav.Popup.Close();
    }

    protected override void OnClosing()
    {
        IapController.PurchaseItemFailed -= OnPurchaseFailed;
        IapController.PurchaseItemSuccessful -= OnPurchaseSuccessful;
        if (_crystalShopParams?.ActivePopupParams is { } origin)
            Nav.Popup.Register(origin);

        base.OnClosing();
    }

    private static void HandleStoreProductInitializeFailed() => StoreFailureNotice.Show();

    private static void OnPurchaseFailed(IapController.IapProduct? product, StorePurchaseFailure reason, bool userInitiated) =>
        Nav.Overlay.Open(ContentTypes.PurchaseFailedOverlay);

    private static void OnPurchaseSuccessful(IapController.LocalProduct product, bool userInitiated)
    {
        // A product that is not a crystal pack gets neither the overlay nor the payout here.
        if (!CrystalPacks.IsPack(product.IapProduct.Id))
            return;

        Nav.Overlay.Open(ContentTypes.PurchaseSuccessOverlay);
        Nav.Overlay.Closed += OnOverlayClosed;
    }

    private static void OnOverlayClosed(string contentType)
    {
        // Unsubscribes before paying, so that the next overlay to close does not pay again.
        Nav.Overlay.Closed -= OnOverlayClosed;
        CrystalPacks.PayOut();
    }
}
