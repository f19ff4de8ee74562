/*
 * Prepares prices and upgrade data as soon as the scene object is created, then waits for the
 * start-up gate before it starts the game. StartGame opens the in-game panel, hooks up the pause
 * and level events and initializes the controllers in a fixed order. The time of return set at
 * creation is shared with the offline part of the class, which uses it up when it counts an
 * absence. OnDestroy undoes the subscriptions and disposes of the helpers.
 */
namespace Game.Scripts.Controllers;

/// <summary>
/// The root of the scene. It starts the game once the start-up gate opens, and is everybody's way to the controllers and the
/// shop's data.
/// </summary>
[ScriptOrder(-10000)]
internal sealed partial class GameController : GameBaseController
{
    private readonly List<CrystalShopItem> _crystalShopItems = [];
    private readonly ZolLog _log = new(nameof(GameController), DebugLevels.Debug);

    /// <summary>
    /// Does what SingletonBehaviour does for others, as this class already has another base.
    /// Without an instance in the scene it logs an error and returns null.
    /// </summary>
    public static GameController Instance => SceneLookup<GameController>.Require();

    /// <summary>
    /// These must be set when the object is made and cannot be reassigned later. Other classes read
    /// them through the properties below.
    /// </summary>
    public required IdleAreaController _idleAreaController { get; init; }
    public required JumpingAreaElement _jumpingAreaElement { get; init; }
    public required RewardsController _rewardsController { get; init; }
    public required HintController _hintController { get; init; }
    public required SpeedUpController _speedUpController { get; init; }
    public required EarningController _earningController { get; init; }
    public required ContentFactory _contentFactory { get; init; }
    public required ShopBallCollection _ballCollection { get; init; }
    public required ShopUpgradeCollection _discounts { get; init; }
    public required ShopUpgradeCollection _canvases { get; init; }

    public IdleAreaController IdleAreaController => _idleAreaController;
    public JumpingAreaElement JumpingAreaElement => _jumpingAreaElement;
    public RewardsController RewardsController => _rewardsController;
    public HintController HintController => _hintController;
    public SpeedUpController SpeedUpController => _speedUpController;
    public EarningController EarningController => _earningController;
    public ContentFactory ContentFactory => _contentFactory;
    public ShopBallCollection BallCollection => _ballCollection;
    public ShopUpgradeCollection DiscountCollection => _discounts;
    public ShopUpgradeCollection CanvasCollection => _canvases;
    public List<CrystalShopItem> CrystalShopItemData => _crystalShopItems;

    private static PlayerData Player => PlayerData.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        BallCollection.InitializePrices();

        // Not left to the game's start: opening the first panel already works out prices and offline earnings.
        InitializeUpgrades();
        // Creation counts as a return, so the time for which the game was closed is treated as an
        // absence.
        _returnedAt = Time.UtcNow;
        // Subscribed before the start is requested, because StartGame opens the in-game panel and
        // that opening leads to the count of the absence.
        Nav.Panel.Opened += PanelOnOpened;
        DoAfterInitialized(StartGame);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ZolGm.LiveTune.IsLiveTuneEnabled = false;
    }

    protected override void OnDestroy()
    {
        // Safe to run even if the gate never opened: removing a handler that was not added does
        // nothing.
        PauseStateChanged -= OnPauseStateChanged;
        Nav.Panel?.Opened -= PanelOnOpened;
        PlayerData.Stats[StatKeys.PlayerLevel].Changed -= OnPlayerLevelChanged;
        // Find gives null when the tutorial is already gone, where Require would log an error
        // during an ordinary teardown.
        SceneLookup<TutorialController>.Find()?.Dispose();
        FreePurchaseController.Instance.Dispose();
        JumpingAreaElement.Dispose();
        RewardsController.Dispose();
    }

    /// <summary>
    /// A missing remote list is passed on as an empty one, never as null.
    /// </summary>
    private static void GetCrystalShopDataFromRemote() =>
        GameConfig.Instance.OverwriteCrystalRewards(ZolGmRemoteSettings.GetList("crystalRewards") ?? []);

    private static void OnPlayerLevelChanged() => LevelUpPopup.Announce(Player.PlayerLevel);

    private void StartGame()
    {
        Localization.CurrentLanguage = "English";
        // Can reach FinishIfOver on the speed and earning controllers before they are initialized
        // below. For the earnings that works because it reads only the player's data, and it must
        // stay so.
        Nav.Panel.Open(ContentTypes.InGamePanel);
        // Before this, a pause reaches only the OnPause override. From here on, a return also
        // offers the offline earnings once the tutorials are complete.
        PauseStateChanged += OnPauseStateChanged;
        PlayerData.Stats[StatKeys.PlayerLevel].Changed += OnPlayerLevelChanged;
        InitializeLocalCrystalShopData();
        ZolGmRemoteSettings.DoAfterInitialized(GetCrystalShopDataFromRemote);
        PoolingController.Instance.Initialize();
        IdleAreaController.Initialize();
        JumpingAreaElement.Initialize();
        RewardsController.Initialize();
        HintController.Initialize();
        SpeedUpController.Initialize();
        EarningController.Initialize();
        StartOrHoldBackTutorial();
        FreePurchaseController.Instance.Initialize();
        StartBannerAfterTutorial();
        LevelUpPopup.AnnounceOwed();
    }

    private void InitializeUpgrades()
    {
        // Both collections are filled first, as the caps below read their counts.
        DiscountCollection.Initialize(GameConfig.Instance.UpgradeObjectModelDictionary[UpgradeTypes.Discount]);
        CanvasCollection.Initialize(GameConfig.Instance.UpgradeObjectModelDictionary[UpgradeTypes.Canvas]);

        // A saved level that the shop does not have counts as its best.
        Player.DiscountLevel = Math.Min(Player.DiscountLevel, DiscountCollection.List.Count);
        // The canvases set the cap for the earning level: a saved 12 with 10 canvases becomes 10,
        // while a saved 7 stays.
        Player.EarningLevel = Math.Min(Player.EarningLevel, CanvasCollection.List.Count);
    }

    /// <summary>
    /// Appends without clearing, so a second call would list each item twice.
    /// </summary>
    private void InitializeLocalCrystalShopData() => _crystalShopItems.AddRange(GameConfig.Instance.CrystalRewards.Values);
}
