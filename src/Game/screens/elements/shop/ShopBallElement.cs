/*
 * Draws one ball as a row and decides how it can be obtained. SetData stores the ball, and
 * RefreshCellView then hides all the looks, fills in the values, works out the state and shows the
 * look that matches. The state stays in _buttonType, which PurchaseBall reads to choose the kind
 * of sale. While enabled, the row redraws fully when an unlock changes, but only updates its
 * button when coins or crystals change.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>A row of the shop that shows one ball, and sells it for coins, crystals or a video once it is unlocked.</summary>
internal sealed partial class ShopBallElement : Behaviour, IScrollListCell
{
    /// <summary>
    /// The values are indexes into Looks, so a new or moved member needs the same change there.
    /// </summary>
    internal enum ButtonTypes
    {
        BuyWithCoin = 0,
        BuyWithCrystal = 1,
        BuyWithAd = 2,
        Locked = 3,

        /// <summary>So far ahead that the ball is kept a secret.</summary>
        Closed = 4,
    }

    /// <summary>
    /// Set by SettingButtonStates alone, so it goes stale until the next RefreshCellView if the
    /// player's progress changes.
    /// </summary>
    private ButtonTypes _buttonType;

    public required BallPortrait _ballSprite { get; init; }
    public required Sprite _ballDisableSprite { get; init; }
    public required SceneObject _bars { get; init; }
    public required Image _ballSpeedSliderFillImage { get; init; }
    public required Image _ballEarningSliderImage { get; init; }
    public required SceneObject _questionObject { get; init; }
    public required Button _buyButton { get; init; }
    public required SceneObject _buyWithCoin { get; init; }
    public required SceneObject _buyWithCrystal { get; init; }
    public required SceneObject _buyWithAd { get; init; }
    public required SceneObject _locked { get; init; }
    public required SceneObject _closed { get; init; }
    public required Text _ballPriceText { get; init; }
    public required Text _cristalPriceText { get; init; }
    public required SceneObject _discountIndicator { get; init; }
    public required Text _discountAmounText { get; init; }
    public required Image _unlockRequirementImage { get; init; }
    public required Text _unlockRequiremenText { get; init; }
    public required Text _unlockQuantityText { get; init; }

    /// <summary>
    /// Takes the first key in the order the config gives them, or 1 when there are no unlocks.
    /// </summary>
    public static int FirstHighBallLevel => Config.ShopBallUnlocks.Keys.FirstOrDefault(1);

    /// <summary>What the row shows for now: the list reuses it.</summary>
    public ShopBall? _shopBall { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>In the order of <see cref="ButtonTypes"/>.</summary>
    private SceneObject[] Looks => field ??= [_buyWithCoin, _buyWithCrystal, _buyWithAd, _locked, _closed];

    public void SetData(ShopBall shopBall)
    {
        _shopBall = shopBall;
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        // A row can be enabled before SetData has given it a ball.
        if (_shopBall is null)
            return;

        // The order matters: ArrangeButtonsView shows just one look and relies on the others being
        // hidden, and it needs the state that SettingButtonStates finds.
        ResetButtonContainers();
        AssigningValues(_shopBall);
        SettingButtonStates(_shopBall);
        ArrangeButtonsView(_shopBall);
    }

    protected override void OnEnable()
    {
        PlayerData.Stats[StatKeys.Coin].Changed += OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.Crystal].Changed += OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.ShopUnlockedHighLevelBall].Changed += RefreshCellView;
        // Changes made while the row was disabled raised no handler here, so it catches up now.
        RefreshCellView();
    }

    protected override void OnDisable()
    {
        PlayerData.Stats[StatKeys.Coin].Changed -= OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.Crystal].Changed -= OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.ShopUnlockedHighLevelBall].Changed -= RefreshCellView;
        // Added in SettingButtonStates only for a free ball; removing it when it was never added
        // does nothing.
        FreePurchaseController.FreePurchaseStateChanged -= OnFreePurchaseStateChanged;
    }

    /// <summary>
    /// Tests the cheapest way in first. Take a coin level of 10, a crystal level of 8 and a sneak
    /// peek level of 6, with all quantities met: a highest ball of 10 gives coins or a video, 9
    /// gives crystals, 7 gives Locked and 5 gives Closed.
    /// </summary>
    private static ButtonTypes StateOf(ShopBall ball)
    {
        var (info, highest, free) = (ball.Info, Player.HighestBall, FreePurchaseController.Instance);
        // The ball named by DependsOnLevel must have an entry of its own, since the lookup has no
        // fallback.
        var dependency = Config.ShopBallUnlocks[info.DependsOnLevel];
        var hasRequired = HasRequiredQuantity(info.RequiredBallLevel, info.RequiredQuantity);
        var hasDependency = HasRequiredQuantity(dependency.RequiredBallLevel, dependency.RequiredQuantity);
        // The dependency counts for coins only. A player who lacks it can still reach the crystal
        // state below.
        if (highest >= info.BuyWithCoinLevel && hasRequired && hasDependency)
        {
            var isFree = ball.Level == free.FreePurchasableBallLevel && free.IsFreePurchaseAvailable;
            return isFree ? ButtonTypes.BuyWithAd : ButtonTypes.BuyWithCoin;
        }

        if (highest >= info.BuyWithCrystalLevel && hasRequired)
            return ButtonTypes.BuyWithCrystal;

        // A high enough ball without the required quantity also ends here, and is then Locked.
        return highest < info.SneakPeekLevel ? ButtonTypes.Closed : ButtonTypes.Locked;
    }

    /// <summary>
    /// Only balls of exactly this level count, not higher ones. A requirement of 0 is met without
    /// any.
    /// </summary>
    private static bool HasRequiredQuantity(int level, int required) =>
        Player.Balls.Count(saved => saved.Level == level) >= required;

    private void ResetButtonContainers()
    {
        foreach (var look in Looks)
            look.SetActive(false);
    }

    /// <summary>
    /// BuyWithCoins calls this again after a sale, because the sale raises the price.
    /// </summary>
    private void AssigningValues(ShopBall ball)
    {
        _ballPriceText.Value = ball.BallPrice.Beautify();
        _cristalPriceText.Value = Invariant($"{ball.CrystalPrice}");
        _discountAmounText.Value = Invariant($"-%{ShopBall.Discount}");
        ball.ShowGrades(_ballSpeedSliderFillImage, _ballEarningSliderImage);
    }

    private void SettingButtonStates(ShopBall ball)
    {
        _buttonType = StateOf(ball);
        if (_buttonType != ButtonTypes.BuyWithAd)
            return;

        // Each refresh comes through here, so the handler is removed first to keep a single
        // subscription.
        FreePurchaseController.FreePurchaseStateChanged -= OnFreePurchaseStateChanged;
        FreePurchaseController.FreePurchaseStateChanged += OnFreePurchaseStateChanged;
    }

    private void ArrangeButtonsView(ShopBall ball)
    {
        var isSecret = _buttonType == ButtonTypes.Closed;
        _ballSprite.Show(ball);
        // This has to follow Show, which has just set the real picture.
        if (isSecret)
            _ballSprite.Picture.Sprite = _ballDisableSprite;

        _questionObject.SetActive(isSecret);
        _bars.SetActive(!isSecret);
        Looks[(int)_buttonType].SetActive(true);
        _discountIndicator.SetActive(Player.DiscountLevel > 0 && _buttonType == ButtonTypes.BuyWithCoin);
        if (_buttonType == ButtonTypes.Locked)
            ShowRequirement(ball.Info);

        UpdateBuyButton();
    }

    private void ShowRequirement(ShopBallUnlockInfo info)
    {
        var balls = GameController.Instance.BallCollection.Balls;
        // Level 3 sits at index 2. A level beyond the collection shows the last ball: 12 with 10
        // balls gives index 9.
        _unlockRequirementImage.Sprite = balls[Math.Min(info.RequiredBallLevel, balls.Length) - 1].BallImage;
        _unlockRequiremenText.Value = Invariant($"{info.RequiredBallLevel}");
        _unlockQuantityText.Value = info.RequiredQuantity > 1 ? Invariant($"x{info.RequiredQuantity}") : "";
        _unlockQuantityText.SetActive(info.RequiredQuantity > 1);
    }

    /// <summary>
    /// Only the coin price is checked here. The crystal button stays active with too few crystals,
    /// since SpendCrystals leaves that case to CrystalPayment, with the shop's ball tab as the
    /// place to return to.
    /// </summary>
    private void UpdateBuyButton() => _buyButton.Interactable = _shopBall is not null && _buttonType switch
    {
        ButtonTypes.BuyWithCoin => Player.Coin >= _shopBall.BallPrice,
        ButtonTypes.BuyWithCrystal or ButtonTypes.BuyWithAd => true,
        _ => false,
    };

    /// <summary>
    /// An amount of currency plays no part in StateOf, so the button is enough and the looks stay
    /// as they are.
    /// </summary>
    private void OnPlayerCurrencyAmountChanged() => UpdateBuyButton();

    private void OnFreePurchaseStateChanged(bool available) => RefreshCellView();
}
