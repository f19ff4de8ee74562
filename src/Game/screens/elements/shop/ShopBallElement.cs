using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>A row of the shop that shows one ball, and sells it for coins, crystals or a video once it is unlocked.</summary>
internal sealed partial class ShopBallElement : Behaviour, IScrollListCell
{
    internal enum ButtonTypes
    {
        BuyWithCoin = 0,
        BuyWithCrystal = 1,
        BuyWithAd = 2,
        Locked = 3,

        /// <summary>So far ahead that the ball is kept a secret.</summary>
        Closed = 4,
    }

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

    public static int FirstHighBallLevel => Config.ShopBallUnlocks.Keys.FirstOrDefault(1);

    /// <summary>What the row shows for now: the list reuses it.</summary>
    public ShopBall? Ball { get; private set; }

    public ButtonTypes ButtonType { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void SetData(ShopBall shopBall)
    {
        Ball = shopBall;
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        if (Ball is null)
            return;

        AssigningValues(Ball);
        SettingButtonStates(Ball);
        ArrangeButtonsView(Ball);
    }

    protected override void OnEnable()
    {
        PlayerData.Stats[StatKeys.Coin].Changed += OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.Crystal].Changed += OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.ShopUnlockedHighLevelBall].Changed += RefreshCellView;
        RefreshCellView();
    }

    protected override void OnDisable()
    {
        PlayerData.Stats[StatKeys.Coin].Changed -= OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.Crystal].Changed -= OnPlayerCurrencyAmountChanged;
        PlayerData.Stats[StatKeys.ShopUnlockedHighLevelBall].Changed -= RefreshCellView;
        FreePurchaseController.FreePurchaseStateChanged -= OnFreePurchaseStateChanged;
    }

    private static ButtonTypes StateOf(ShopBall ball)
    {
        var (info, highest, free) = (ball.Info, Player.HighestBall, FreePurchaseController.Instance);
        var dependency = Config.ShopBallUnlocks[info.DependsOnLevel];
        if (highest >= info.BuyWithCoinLevel && HasRequiredQuantity(dependency) && HasRequiredQuantity(info))
        {
            var isFree = ball.Level == free.FreePurchasableBallLevel && free.IsFreePurchaseAvailable;
            return isFree ? ButtonTypes.BuyWithAd : ButtonTypes.BuyWithCoin;
        }

        if (highest >= info.BuyWithCrystalLevel && HasRequiredQuantity(info))
            return ButtonTypes.BuyWithCrystal;

        return highest < info.SneakPeekLevel ? ButtonTypes.Closed : ButtonTypes.Locked;
    }

    private static bool HasRequiredQuantity(ShopBallUnlockInfo rule) =>
        Player.Balls.Count(saved => saved.Level == rule.RequiredBallLevel) >= rule.RequiredQuantity;

    private void AssigningValues(ShopBall ball)
    {
        _ballPriceText.Value = ball.BallPrice.Beautify();
        _cristalPriceText.Value = Invariant($"{ball.CrystalPrice}");
        _discountAmounText.Value = Invariant($"-%{ShopBall.Discount}");
        ball.ShowGrades(_ballSpeedSliderFillImage, _ballEarningSliderImage);
    }

    private void SettingButtonStates(ShopBall ball)
    {
        ButtonType = StateOf(ball);
        if (ButtonType != ButtonTypes.BuyWithAd)
            return;

        FreePurchaseController.FreePurchaseStateChanged -= OnFreePurchaseStateChanged;
        FreePurchaseController.FreePurchaseStateChanged += OnFreePurchaseStateChanged;
    }

    private void ArrangeButtonsView(ShopBall ball)
    {
        var isSecret = ButtonType == ButtonTypes.Closed;
        _ballSprite.Show(ball);
        if (isSecret)
            _ballSprite.Picture.Sprite = _ballDisableSprite;

        _questionObject.SetActive(isSecret);
        _bars.SetActive(!isSecret);
        _buyWithCoin.SetActive(ButtonType == ButtonTypes.BuyWithCoin);
        _buyWithCrystal.SetActive(ButtonType == ButtonTypes.BuyWithCrystal);
        _buyWithAd.SetActive(ButtonType == ButtonTypes.BuyWithAd);
        _locked.SetActive(ButtonType == ButtonTypes.Locked);
        _closed.SetActive(isSecret);
        _discountIndicator.SetActive(Player.DiscountLevel > 0 && ButtonType == ButtonTypes.BuyWithCoin);
        if (ButtonType == ButtonTypes.Locked)
            ShowRequirement(ball.Info);

        UpdateBuyButton();
    }

    private void ShowRequirement(ShopBallUnlockInfo info)
    {
        var balls = GameController.Instance.BallCollection.Balls;
        _unlockRequirementImage.Sprite = balls[Math.Min(info.RequiredBallLevel, balls.Length) - 1].BallImage;
        _unlockRequiremenText.Value = Invariant($"{info.RequiredBallLevel}");
        _unlockQuantityText.Value = info.RequiredQuantity > 1 ? Invariant($"x{info.RequiredQuantity}") : "";
        _unlockQuantityText.SetActive(info.RequiredQuantity > 1);
    }

    private void UpdateBuyButton() => _buyButton.Interactable = Ball is not null && ButtonType switch
    {
        ButtonTypes.BuyWithCoin => Player.Coin >= Ball.BallPrice,
        ButtonTypes.BuyWithCrystal or ButtonTypes.BuyWithAd => true,
        _ => false,
    };

    private void OnPlayerCurrencyAmountChanged() => UpdateBuyButton();

    private void OnFreePurchaseStateChanged(bool available) => RefreshCellView();
}
