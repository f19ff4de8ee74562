/*
 * Turns events and stat changes of the game into named analytics reports, each with a small
 * dictionary of parameters. Initialize runs the base set-up and then subscribes the handlers, and
 * Destroy takes the same handlers off again. A handler reads the event's arguments, or the current
 * values in PlayerData when the event carries none, and passes them to Report. Crystal spending
 * reaches one handler from four places, and ball purchases reach one from two.
 */
using System.Globalization;

namespace Game.Scripts.Controllers;

/// <summary>The game's one analytics hub, which adds the game's own events to those of the framework.</summary>
internal sealed class AnalyticsController : ZolAnalyticsController
{
    public static AnalyticsController Instance { get; } = new();

    private static PlayerData Player => PlayerData.Instance;

    public override void Initialize()
    {
        base.Initialize();
        // Changed brings no value with it, so the handlers read the level from Player when they
        // are called.
        PlayerData.Stats[StatKeys.HighestBall].Changed += OnHighestBallChanged;
        PlayerData.Stats[StatKeys.PlayerLevel].Changed += OnPlayerLevelChanged;
        ShopOtherElement.UpgradeItemPurchased += OnUpgradeItemPurchased;
        RewardsController.CrystalEarned += OnCrystalEarned;
        ShopBallElement.CrystalSpend += OnCrystalSpend;
        OfflineEarningPopup.CrystalSpend += OnCrystalSpend;
        SpeedUpPopup.CrystalSpend += OnCrystalSpend;
        RandomOfferPopup.CrystalSpend += OnCrystalSpend;
        ShopBallElement.BallPurchased += OnBallPurchased;
        BottomBarElement.BallPurchased += OnBallPurchased;
        TutorialAnalyticsFilter.TutorialCompleted += OnTutorialCompleted;
        // A player whose first swipe is already recorded gets no subscription, so PlayerSwiped is
        // not reported for them again.
        if (!Player.PlayerSwiped)
            SwipeEventArea.Swiped += OnFirstSwipe;
    }

    public override void Destroy()
    {
        base.Destroy();
        // Each removal mirrors a subscription in Initialize. One left out would keep this object
        // reachable from a static event, and a second Initialize would then report that event
        // twice.
        PlayerData.Stats[StatKeys.HighestBall].Changed -= OnHighestBallChanged;
        PlayerData.Stats[StatKeys.PlayerLevel].Changed -= OnPlayerLevelChanged;
        ShopOtherElement.UpgradeItemPurchased -= OnUpgradeItemPurchased;
        RewardsController.CrystalEarned -= OnCrystalEarned;
        ShopBallElement.CrystalSpend -= OnCrystalSpend;
        OfflineEarningPopup.CrystalSpend -= OnCrystalSpend;
        SpeedUpPopup.CrystalSpend -= OnCrystalSpend;
        RandomOfferPopup.CrystalSpend -= OnCrystalSpend;
        ShopBallElement.BallPurchased -= OnBallPurchased;
        BottomBarElement.BallPurchased -= OnBallPurchased;
        TutorialAnalyticsFilter.TutorialCompleted -= OnTutorialCompleted;
        // Removing a handler that is not subscribed does nothing, so this needs no check of
        // PlayerSwiped.
        SwipeEventArea.Swiped -= OnFirstSwipe;
    }

    /// <summary>
    /// Ball levels and player levels share this one scale, so a change to it alters the categories
    /// in BallUnlocked, PlayerLevelUp and BallPurchased together.
    /// </summary>
    private static string CategoryOf(int level) => Categorize(level, maxValue: 50, categorySize: 5);

    private void OnHighestBallChanged() =>
        Report("BallUnlocked", new() { ["BallLevel"] = Player.HighestBall, ["BallLevelCat"] = CategoryOf(Player.HighestBall) });

    private void OnPlayerLevelChanged() => Report(
        "PlayerLevelUp", new() { ["PlayerLevel"] = Player.PlayerLevel, ["PlayerLevelCat"] = CategoryOf(Player.PlayerLevel) });

    private void OnUpgradeItemPurchased(OtherItem item) => Report("UpgradePurchased", new()
    {
        ["UpgradeLevel"] = item.Level,
        ["UpgradeBenefit"] = item.Value,
        ["UpgradeType"] = item.UpgradeType,
    });

    private void OnCrystalEarned(CrystalEarnSource source, long amount) => ReportCrystals("CrystalEarn", source, amount);

    private void OnCrystalSpend(CrystalSpendSource source, long amount) => ReportCrystals("CrystalSpend", source, amount);

    /// <summary>
    /// The reason is sent as the name of the enum member, so renaming a member changes the reported
    /// data. The invariant culture keeps the amount in the same form on every device.
    /// </summary>
    private void ReportCrystals(string eventName, Enum reason, long amount) =>
        Report(eventName, new() { ["Reason"] = reason.ToString(), ["Value"] = amount.ToString(CultureInfo.InvariantCulture) });

    private void OnBallPurchased(BallTransactionEventParams purchase) => Report("BallPurchased", new()
    {
        ["Location"] = purchase.Location.ToString(),
        ["LevelCategory"] = CategoryOf(purchase.BallLevel),
        ["Type"] = purchase.Currency.ToString(),
    });

    private void OnTutorialCompleted(string tag) => Report("TutorialFunnel", new() { ["step"] = tag });

    private void OnFirstSwipe(Vector2 position)
    {
        // Unsubscribing comes first, so one swipe gives one report. The flag then keeps a later
        // Initialize from subscribing again.
        SwipeEventArea.Swiped -= OnFirstSwipe;
        Player.PlayerSwiped = true;
        Report("PlayerSwiped", []);
    }
}
