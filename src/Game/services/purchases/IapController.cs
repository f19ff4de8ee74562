/*
 * Connects the game to the store and keeps the session through which its products are read.
 * Initialize waits for a connection, InitializeBuilder then hands over the products on sale with
 * this object as the observer, and the store answers through OnInitialized or OnInitializeFailed.
 * Only OnInitialized sets _store, so until then IsInitialized is false, StoreProducts is empty and
 * a product lookup gives null.
 */
namespace GameMonetization.Controllers;

/// <summary>The game's one layer over the store: it starts it, buys through it and tells the game what came of that.</summary>
internal sealed partial class IapController : IStoreObserver
{
    private static readonly ZolLog Log = new(nameof(IapController), DebugLevels.Debug);

    private IStoreSession? _store;

    private IapController() { }

    public static event Action? StoreProductsListReceived;

    public static event Action<StoreInitFailure>? StoreProductsListReceiveFailed;

    public static IapController Instance { get; } = new();

    public bool IsInitialized => _store is not null;

    public bool InitializationFailed { get; private set; }

    public StoreInitFailure InitializationFailureReason { get; private set; }

    /// <summary>Empty until the store is ready.</summary>
    public IReadOnlyList<StoreProduct> StoreProducts => _store?.Products ?? [];

    private static IReadOnlyDictionary<string, IapProduct> Catalogue => GameConfig.Instance.IapProducts;

    /// <summary>
    /// The id is lowered and then compared exactly, so this finds only products whose id at the
    /// store is in lower case: "Pack_A" looks for "pack_a".
    /// </summary>
    public static StoreProduct? GetStoreProduct(string productId) => Instance.Find(productId.ToLowerInvariant());

    /// <summary>Starts the store, as soon as the device is online.</summary>
    public void Initialize()
    {
        Log.Debug("Initialize started");
        if (IsInitialized)
            Log.Info("Already initialized");
        else
            InternetConnectionController.DoAfterConnectionAvailable(InitializeBuilder);
    }

    public void OnInitialized(IStoreSession session)
    {
        InitializationFailed = IsPurchasing = false;
        Log.Info("OnInitialized: PASS");
        // Set before the event, because a listener that reads StoreProducts or IsInitialized goes
        // through this field.
        _store = session;
        foreach (var product in StoreProducts)
            Log.Info("Initialized Product ID: " + product.Definition.Id);

        StoreProductsListReceived?.Invoke();
    }

    public void OnInitializeFailed(StoreInitFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        Log.Error(reason switch
        {
            StoreInitFailure.PurchasingUnavailable => "Billing disabled!",
            StoreInitFailure.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
        // Stays true until OnInitialized clears it. The reason is not cleared with it, so it
        // counts only while this is true.
        InitializationFailed = true;
        InitializationFailureReason = reason;
        StoreProductsListReceiveFailed?.Invoke(reason);
    }

    private StoreProduct? Find(string productId) => StoreProducts.FirstOrDefault(product => product.Definition.Id == productId);

    private void InitializeBuilder()
    {
        Log.Debug("Initialize builder started");
        // With the subscription mode off, subscriptions are not offered, yet they stay in
        // Catalogue, so ProcessPurchase still recognises the delivery of one.
        var onSale =
            from product in Catalogue.Values
            where product.Type != StoreProductType.Subscription || GameConfig.Instance.IsSubscriptionModeActive
            select new StoreProductDefinition(product.Id, product.Type);
        Platform.Store.Connect([.. onSale], this);
    }
}
