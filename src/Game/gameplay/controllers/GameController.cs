namespace Game.Scripts.Controllers;

/// <summary>The root of the scene. It starts the game once the start-up gate opens, and holds the shop's data.</summary>
[ScriptOrder(-10000)]
internal sealed class GameController : GameBaseController
{
    private readonly List<CrystalShopItem> _crystalShopItems = [];

    public static GameController Instance => SceneLookup<GameController>.Require();

    public required ShopBallCollection _ballCollection { get; init; }
    public required ShopUpgradeCollection _discounts { get; init; }
    public required ShopUpgradeCollection _canvases { get; init; }

    public ShopBallCollection BallCollection => _ballCollection;
    public ShopUpgradeCollection DiscountCollection => _discounts;
    public ShopUpgradeCollection CanvasCollection => _canvases;
    public List<CrystalShopItem> CrystalShopItemData => _crystalShopItems;

    protected override void OnCreate()
    {
        base.OnCreate();
        BallCollection.InitializePrices();

        // Not left to the game's start: opening the first panel already works out prices and offline earnings.
        DiscountCollection.Initialize(GameConfig.Instance.UpgradeObjectModelDictionary[UpgradeTypes.Discount]);
        CanvasCollection.Initialize(GameConfig.Instance.UpgradeObjectModelDictionary[UpgradeTypes.Canvas]);
        DoAfterInitialized(StartGame);
    }

    private static void GetCrystalShopDataFromRemote() =>
        GameConfig.Instance.OverwriteCrystalRewards(ZolGmRemoteSettings.GetList("crystalRewards") ?? []);

    private void StartGame()
    {
        InitializeLocalCrystalShopData();
        ZolGmRemoteSettings.DoAfterInitialized(GetCrystalShopDataFromRemote);
    }

    private void InitializeLocalCrystalShopData() => _crystalShopItems.AddRange(GameConfig.Instance.CrystalRewards.Values);
}
