namespace Sferix.Playtest;

/// <summary>
/// Follows the coins, those in flight included. They are rounded too often for a running total, so each frame's change is held
/// against the least and the most that its events can explain.
/// </summary>
internal sealed class Purse
{
    private const double Rounding = 1e-4;

    private double _coins = Coins;
    private double _offlineEarnings = ToDouble(Data.OfflineEarnings);
    private double _least;
    private double _most;

    public Purse()
    {
        JumpingBallBehaviour.BallBounced += bounce =>
        {
            var earned = ToDouble(Calculations.CalculateEarnedMoney(bounce.Ball.Level, Data.BallSpeedMultiplier));
            (_least, _most) = (_least + earned, _most + earned);
        };
        BallContent.ContentDisposed += ball => _most += ToDouble(Calculations.CalculateTrashedContentValue(ball.Model.Level));
        Nav.Popup.Closing += type =>
            _most += type == ContentTypes.LevelUpPopup ? ToDouble(Calculations.CalculateLevelUpCoinEarning()) : 0;
        BottomBarElement.BallPurchased += sale => AllowPriceOf(sale.BallLevel);
        ShopBallElement.BallPurchased += sale => AllowPriceOf(sale.BallLevel);
        ShopOtherElement.UpgradeItemPurchased += item => _least -= ToDouble(item.OtherPrice);
        IdleAreaController.ContentPlaced += _ =>
            _least -= Data.TutorialData.BoughtBallCount < 2 ? ToDouble(Data.BallPrices[0]) : 0;

        // With a free upgrade it is a lesser ball that is paid for, which may have become the dearer one.
        void AllowPriceOf(int level) => _least -= Data.BallPrices.Take(level).Max(ToDouble);
    }

    private static PlayerData Data => PlayerData.Instance;

    private static double Coins => ToDouble(Data.Coin) + Data.OwedAmounts.Sum(owed => ToDouble(owed.Coins));

    /// <summary>Closes the frame.</summary>
    public string? Discrepancy()
    {
        var (coins, offlineEarnings) = (Coins, ToDouble(Data.OfflineEarnings));
        var collected = Math.Max(0, _offlineEarnings - offlineEarnings);
        var (least, most) = (_least + collected, _most + collected * GameConfig.Instance.OfflineEarningCrystalMultiplier);
        var (change, slack) = (coins - _coins, 2 + Rounding * Math.Max(coins, _coins));
        (_coins, _offlineEarnings, _least, _most) = (coins, offlineEarnings, 0, 0);
        return change < least - slack || change > most + slack
            ? $"The coins changed by {change:G6}, where {least:G6} to {most:G6} were due."
            : null;
    }

    private static double ToDouble(ScientificFloat amount) => amount.Prefix * Math.Pow(10, amount.Power);
}
