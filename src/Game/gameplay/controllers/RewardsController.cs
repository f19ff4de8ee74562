/*
 * Connects the events of the shop, the jumping balls, the popups and the subscription to the
 * rewards they bring. Initialize subscribes, sends off what is still owed, checks the daily bonus
 * and leaves the board routines until the tutorial is over; Dispose undoes the subscriptions and
 * stops those routines. Coins from bounces and trashed balls reach the purse at once, whereas the
 * bonus crystals are owed first and settled when their flight lands.
 */
namespace Game.Scripts.Controllers;

/// <summary>Turns purchases and rewards into things on the board and amounts in the purse.</summary>
internal sealed partial class RewardsController : Behaviour
{
    private static readonly ZolLog Log = new(nameof(RewardsController), DebugLevels.Debug);

    public required ParticleSystem _trashCoinParticle { get; init; }

    public InGamePanel InGamePanel => InGamePanel.Instance;

    private static PlayerData Player => PlayerData.Instance;

    private static IdleAreaController IdleArea => GameController.Instance.IdleAreaController;

    private static JumpingAreaElement JumpingArea => GameController.Instance.JumpingAreaElement;

    public void Initialize()
    {
        JumpingBallBehaviour.BallBounced += RewardBounceCoins;
        ShopBallElement.BallPurchased += OnBallPurchased;
        BottomBarElement.BallPurchased += OnImmediateBallPurchased;
        Nav.Popup.Closed += OnPopupClosed;
        IapController.SubscriptionStarted += OnSubscriptionStarted;
        // This precedes the daily bonus, which adds an owed amount and queues its own flight. In
        // the opposite order the loop over the owed amounts would queue that bonus a second time.
        DeliverOwedAmounts();
        if (ShouldRewardDailyBonus())
            GiveDailyVipBonus();

        TutorialController.DoAfterTutorialsComplete(StartBoardRoutines);
    }

    public void Dispose()
    {
        JumpingBallBehaviour.BallBounced -= RewardBounceCoins;
        ShopBallElement.BallPurchased -= OnBallPurchased;
        BottomBarElement.BallPurchased -= OnImmediateBallPurchased;
        // Nav.Popup can be null by the time of disposal, and then there is nothing to unsubscribe
        // from.
        Nav.Popup?.Closed -= OnPopupClosed;
        IapController.SubscriptionStarted -= OnSubscriptionStarted;
        CoroutineController.StopIfRunning(RewardBallRoutineKey);
        CoroutineController.StopIfRunning(PlaceBallRoutineKey);
    }

    public void AddIdleArea() => IdleArea.AddArea(1);

    public void AddJumpingArea() => JumpingArea.AddJumpingArea();

    public void RewardBounceCoins(BallBouncedParams eventData)
    {
        var coins = Calculations.CalculateEarnedMoney(eventData.Ball.Level, Player.BallSpeedMultiplier);
        // The purse grows here; the floating text only shows the same amount.
        Player.Coin += coins;
        var floatingText = PoolingController.Instance.SpawnScrollingCombatText(eventData.BouncePosition);
        floatingText.Initialize(coins, JumpingArea.JumpingHeight);
    }

    public void RewardTrashMoney(BallContent ballContent)
    {
        _trashCoinParticle.Position = ballContent.Trash.Position;
        _trashCoinParticle.SetActive(true);
        _trashCoinParticle.Play();
        Player.Coin += Calculations.CalculateTrashedContentValue(ballContent.Model.Level);
    }

    /// <summary>
    /// Only the UTC dates are compared. A bonus taken at 23:50 allows the next at 00:10, while one
    /// taken at 00:10 blocks the rest of that day.
    /// </summary>
    public bool ShouldRewardDailyBonus() =>
        GameConfig.Instance.IsSubscriptionModeActive
        && Player.DailyVIPBonusReceived.Date < Time.UtcNow.Date
        && VipTerm.IsRunning;

    public void GiveDailyVipBonus()
    {
        RewardCrystal(CrystalEarnSource.VipBonus, (int)GameConfig.Instance.DailyVipCrystalReward);
        // This date is what makes the later checks of the day fail, whichever event triggers them.
        // It is written even when the configured reward is zero and no crystals are sent.
        Player.DailyVIPBonusReceived = Time.UtcNow;
    }

    /// <summary>A subscription that an earlier run paid for comes with no popup whose closing brings the bonus.</summary>
    private void OnSubscriptionStarted(StoreProductMetadata metadata, bool userInitiated)
    {
        if (!userInitiated && ShouldRewardDailyBonus())
            GiveDailyVipBonus();
    }

    private void OnPopupClosed(string contentType)
    {
        if (ContentTypes.CanGrantVip(contentType) && ShouldRewardDailyBonus())
            GiveDailyVipBonus();
    }
}
