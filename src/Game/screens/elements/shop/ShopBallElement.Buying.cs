namespace Game.Scripts.Views.Elements;

// A sale that ends later keeps hold of its own ball and price: by then the row may be showing another.
internal sealed partial class ShopBallElement
{
    private static readonly ZolLog Log = new(nameof(ShopBallElement), DebugLevels.Debug);

    public static event Action<BallTransactionEventParams>? BallPurchased;

    /// <summary>The video for a free ball was aborted.</summary>
    public static event Action<BallTransactionEventParams>? BallPurchaseCancelled;

    public static event Action<CrystalSpendSource, long>? CrystalSpend;

    public void PurchaseBall()
    {
        if (_shopBall is not { } ball || RewardedVideo.IsRequested || Till.TryPlaceTutorialBall())
            return;

        if (!GameController.Instance.IdleAreaController.IsParkingAvailable)
            InGamePanel.Instance.ShowNoParkingOverlayElement();
        else if (_buttonType == ButtonTypes.BuyWithAd)
            BuyWithVideo(ball);
        else if (_buttonType == ButtonTypes.BuyWithCrystal)
            SpendCrystals(ball);
        else if (_buttonType == ButtonTypes.BuyWithCoin)
            BuyWithCoins(ball);
    }

    private static BallTransactionEventParams Sale(int level, CurrencyType currency) =>
        new() { BallLevel = level, Currency = currency, Location = BallPurchaseLocation.ShopMenu };

    private static void SpendCoin(ShopBall ball, ScientificFloat price)
    {
        Till.PayCoins(price, Log);
        BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Coin));
    }

    private static void SpendCrystals(ShopBall ball)
    {
        if (!CrystalPayment.TryPay(ball.CrystalPrice, returnTo: new ShopPopupParams(ShopPopup.BallsTab)))
            return;

        Till.AddToPurchasedBalls(ball);
        CrystalSpend.SafeInvoke(CrystalSpendSource.BuyBall, ball.CrystalPrice);
        BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Crystal));
    }

    /// <summary>Lets chance offer a better ball in place of this one, and sells this one if it does not.</summary>
    private static void SetFreeUpgradeBallLevel(ShopBall ball, ScientificFloat price)
    {
        var gap = ball.Info.BuyWithCoinLevel - ball.Level;
        var winner = Config.FreeBallUpgradeModels.FirstOrDefault(odds =>
            odds.LevelGap == gap && Chance.Value <= odds.Probability);
        if (winner is null)
        {
            SpendCoin(ball, price);
            return;
        }

        OpenFreeUpgradePopup(ball.Level, ball.Level + winner.IncreasedLevelAmount, price);
        Player.FreeBallUpgradeFinishTime = Time.UtcNow.PlusSeconds(Config.FreeUpgradeInterval);
    }

    /// <summary>Nothing is paid until the offer ends, so a game that is closed before then has lost no coins.</summary>
    private static void OpenFreeUpgradePopup(int ballLevel, int freeBallLevel, ScientificFloat price)
    {
        FreeUpgradePopup.BallFreeUpgraded += OnBallFreeUpgraded;
        Nav.Popup.Register(new FreeUpgradePopupParams(ballLevel, freeBallLevel));
        Nav.Popup.Close(ContentTypes.ShopPopup);

        void OnBallFreeUpgraded(bool isUpgraded, int rewardLevel)
        {
            FreeUpgradePopup.BallFreeUpgraded -= OnBallFreeUpgraded;
            BallPurchased.SafeInvoke(Sale(isUpgraded ? rewardLevel : ballLevel, CurrencyType.Coin));
            Player.Coin -= price;
        }
    }

    private void BuyWithCoins(ShopBall ball)
    {
        var price = ball.BallPrice;
        if (Player.Coin < price)
            return;

        // The price rises before the sale is announced, because the buy button under the board reads it then.
        Till.AddToPurchasedBalls(ball);
        if (Time.UtcNow >= Player.FreeBallUpgradeFinishTime)
            SetFreeUpgradeBallLevel(ball, price);
        else
            SpendCoin(ball, price);

        AssigningValues(ball);
        UpdateBuyButton();
    }

    private void BuyWithVideo(ShopBall ball)
    {
        _buyButton.Interactable = false;
        RewardedVideo.Request(RewardedVideoSource.FreeBallPurchase, result => OnAdFinishedForFreeBall(ball, result));
    }

    private void OnAdFinishedForFreeBall(ShopBall ball, AdUserResult result)
    {
        if (result == AdUserResult.Aborted)
        {
            BallPurchaseCancelled.SafeInvoke(Sale(ball.Level, CurrencyType.Free));
        }
        else if (result == AdUserResult.Watched)
        {
            UpdateBuyButton();
            BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Free));
            CongratulationsPopup.Follow(ball.Level);
        }
    }
}
