/*
 * Sells the lowest viable ball for coins. ShopBall holds the ball on offer: events that can change
 * which ball that is call UpdatePurchasableBall, while a mere change of coins or price calls
 * UpdateView. A click goes through PurchaseButtonClick, which picks between a tutorial ball, a
 * normal sale and a notice that the parking is full.
 */
namespace Game.Scripts.Views.Elements;

// The buy button.
internal sealed partial class BottomBarElement
{
    private static readonly ZolLog Log = new(nameof(BottomBarElement), DebugLevels.Debug);

    /// <summary>Raised once a ball has been paid for, except for the tutorial's first two.</summary>
    public static event Action<BallTransactionEventParams>? BallPurchased;

    public required ShopBallCollection BallCollection { get; init; }
    public required Image BallIcon { get; init; }
    public required Image BallIconContainer { get; init; }
    public required Image CoinImage { get; init; }
    public required Text CoinAmountText { get; init; }
    public required Button _purchaseButton { get; init; }

    /// <summary>The ball on offer.</summary>
    public ShopBall ShopBall { get => field ??= BallCollection.GetLowestViableBall(); private set; }

    public void PurchaseButtonClick()
    {
        // The tutorial's balls are tried first, and they are paid for like others but raise no
        // event.
        if (Till.TryPlaceTutorialBall())
        {
            PurchaseBall();
        }
        else if (GameController.Instance.IdleAreaController.IsParkingAvailable)
        {
            // Parking is checked before this, so that no coins are taken for a ball without a
            // place. The balance is not checked here: UpdateView makes the button interactable
            // when there are coins enough.
            PurchaseBall();
            BallPurchased.SafeInvoke(new BallTransactionEventParams
            {
                BallLevel = ShopBall.Level,
                Currency = CurrencyType.Coin,
                Location = BallPurchaseLocation.BallBuyButton,
            });
        }
        else
        {
            InGamePanel.Instance.ShowNoParkingOverlayElement();
        }
    }

    private void OnCoinChanged() => UpdateView();

    private void OnPlayerLevelChanged() => UpdatePurchasableBall();

    private void OnNewBallAchieved() => UpdatePurchasableBall();

    /// <summary>A purchase in the shop may have raised the price.</summary>
    private void OnBallPurchased(BallTransactionEventParams purchase) => UpdateView();

    private void ShopOtherElementOnUpgradeItemPurchased(OtherItem item)
    {
        // Other upgrades leave the offer as it is.
        if (item.UpgradeType == UpgradeTypes.Discount)
            UpdatePurchasableBall();
    }

    private void UpdatePurchasableBall()
    {
        // The ball must be chosen before the view is drawn, since price, picture and button depend
        // on it.
        ShopBall = BallCollection.GetLowestViableBall();
        UpdateView();
    }

    private void UpdateView()
    {
        SpeedModifierText.Value = $"x{GameConfig.Instance.SpeedUpModifier}";
        ShowPrice();
        BallIcon.Sprite = ShopBall.BallImage;
        _purchaseButton.Interactable = IsPurchasable();

        // Follows the button's state set just above, so that the parts on it dim together with it.
        var alpha = _purchaseButton.Interactable ? 1 : 0.5f;
        BallIcon.Color = BallIcon.Color.WithAlpha(alpha);
        CoinImage.Color = CoinImage.Color.WithAlpha(alpha);
        BallIconContainer.Color = Color.White.WithAlpha(alpha);
    }

    private void ShowPrice() => CoinAmountText.Value = ShopBall.BallPrice.Beautify();

    /// <summary>
    /// Exactly enough is enough: at a price of 100, 100 coins will do and 99 will not.
    /// </summary>
    private bool IsPurchasable() => Player.Coin >= ShopBall.BallPrice;

    private void PurchaseBall()
    {
        // Payment comes before the ball is counted, because each purchase may raise the price and
        // the player should pay the one shown. The new price is written last.
        Till.PayCoins(ShopBall.BallPrice, Log);
        Till.AddToPurchasedBalls(ShopBall);
        ShowPrice();
    }
}
