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
        if (Ball is not { } ball || RewardedVideo.IsRequested || Till.TryPlaceTutorialBall())
            return;

        if (!GameController.Instance.IdleAreaController.IsParkingAvailable)
            InGamePanel.Instance.ShowNoParkingOverlayElement();
        else if (ButtonType == ButtonTypes.BuyWithAd)
            BuyWithVideo(ball);
        else if (ButtonType == ButtonTypes.BuyWithCrystal)
            BuyWithCrystals(ball);
        else if (ButtonType == ButtonTypes.BuyWithCoin)
            BuyWithCoins(ball);
    }

    private static BallTransactionEventParams Sale(int level, CurrencyType currency) =>
        new() { BallLevel = level, Currency = currency, Location = BallPurchaseLocation.ShopMenu };

    private static void BuyWithCrystals(ShopBall ball)
    {
        if (!CrystalPayment.TryPay(ball.CrystalPrice, returnTo: new ShopPopupParams(ShopPopup.BallsTab)))
            return;

        Till.AddToPurchasedBalls(ball);
        CrystalSpend.SafeInvoke(CrystalSpendSource.BuyBall, ball.CrystalPrice);
        BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Crystal));
    }

    /// <summary>The level that chance offers in place of the ball's own, if it offers any.</summary>
    private static int? DrawFreeUpgrade(ShopBall ball)
    {
        if (Time.UtcNow < Player.FreeBallUpgradeFinishTime || ball.Info.BuyWithCoinLevel < 1)
            return null;

        var gap = ball.Info.BuyWithCoinLevel - ball.Level;
        var winner = Config.FreeBallUpgradeModels.FirstOrDefault(odds => odds.LevelGap == gap && Chance.Value <= odds.Probability);
        return ball.Level + winner?.IncreasedLevelAmount;
    }

    /// <summary>Nothing is bought until the offer ends, so a game that is closed before then has lost nothing.</summary>
    private static void OpenFreeUpgradePopup(ShopBall ball, int freeBallLevel, ScientificFloat price)
    {
        FreeUpgradePopup.BallFreeUpgraded += OnBallFreeUpgraded;
        Nav.Popup.Register(new FreeUpgradePopupParams(ball.Level, freeBallLevel));
        Nav.Popup.Close(ContentTypes.ShopPopup);
        Player.FreeBallUpgradeFinishTime = Time.UtcNow.AddSeconds(Config.FreeUpgradeInterval);

        void OnBallFreeUpgraded(bool isUpgraded, int rewardLevel)
        {
            FreeUpgradePopup.BallFreeUpgraded -= OnBallFreeUpgraded;
            Till.AddToPurchasedBalls(ball);
            BallPurchased.SafeInvoke(Sale(isUpgraded ? rewardLevel : ball.Level, CurrencyType.Coin));
            Player.Coin -= price;
        }
    }

    private void BuyWithCoins(ShopBall ball)
    {
        var price = ball.BallPrice;
        if (Player.Coin < price)
            return;

        if (DrawFreeUpgrade(ball) is { } freeBallLevel)
        {
            OpenFreeUpgradePopup(ball, freeBallLevel, price);
            return;
        }

        // The price rises before the sale is announced, because the buy button reads it then.
        Till.PayCoins(price, Log);
        Till.AddToPurchasedBalls(ball);
        BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Coin));
        AssigningValues(ball);
        UpdateBuyButton();
    }

    private void BuyWithVideo(ShopBall ball)
    {
        _buyButton.Interactable = false;
        RewardedVideo.Request(RewardedVideoSource.FreeBallPurchase, result =>
        {
            if (result == AdUserResult.Watched)
            {
                BallPurchased.SafeInvoke(Sale(ball.Level, CurrencyType.Free));
                CongratulationsPopup.Follow(ball.Level);
            }
            else if (result == AdUserResult.Aborted)
            {
                BallPurchaseCancelled.SafeInvoke(Sale(ball.Level, CurrencyType.Free));
            }

            UpdateBuyButton();
        });
    }
}
