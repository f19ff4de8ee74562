/*
 * Runs the bar's three buttons and keeps their looks in step with the game. OnStart subscribes to
 * player stats, purchases, the speed-up and the free ball, and the handlers redraw just the part
 * concerned. The speed-up button switches between an idle and a running look, and the shop button
 * carries a mark that shakes while a free ball waits. The offer itself is chosen in the buying
 * half of the class.
 */
using System.Globalization;

namespace Game.Scripts.Views.Elements;

/// <summary>The three buttons under the board: double speed, buy a ball, and the shop.</summary>
internal sealed partial class BottomBarElement : Behaviour
{
    public required Text SpeedModifierText { get; init; }
    public required SceneObject ShopButtonFreeIndicator { get; init; }
    public required SceneObject _x2ButtonIdleState { get; init; }
    public required SceneObject _x2ButtonActiveState { get; init; }
    public required Text _x2ButtonActiveStateTimerText { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// At stage 1 of the tutorial on upgrades the shop opens straight on that tab, otherwise on the
    /// balls.
    /// </summary>
    public void OpenShop() => Nav.Popup.Register(
        new ShopPopupParams(Player.TutorialData.ShopOthersTutorialStage == 1 ? ShopPopup.UpgradesTab : ShopPopup.BallsTab));

    public void DoubleSpeedButtonClick() => Nav.Popup.Register(ContentTypes.SpeedUpPopup, NavigationType.Stack);

    public void HandleFreeBallIndicator(bool state)
    {
        // Comes before the shake, which checks that the mark is active.
        ShopButtonFreeIndicator.SetActive(state);
        ToggleShakeAnimation(state);
    }

    /// <summary>
    /// The lowest viable ball is worked out from the player's stats, so the first choice waits
    /// until these are loaded.
    /// </summary>
    protected override void OnCreate() => ZolGmPlayerStats.DoAfterInitialized(UpdatePurchasableBall);

    protected override void OnStart()
    {
        PlayerData.Stats[StatKeys.PlayerLevel].Changed += OnPlayerLevelChanged;
        PlayerData.Stats[StatKeys.HighestBall].Changed += OnNewBallAchieved;
        ShopBallElement.BallPurchased += OnBallPurchased;
        SpeedUpController.SpeedUpTimeDecreased += OnSpeedUpTimeDecreased;
        SpeedUpController.SpeedUpFinish += OnSpeedUpFinish;
        FreePurchaseController.FreePurchaseStateChanged += OnFreePurchaseStateChanged;
        ShopOtherElement.UpgradeItemPurchased += ShopOtherElementOnUpgradeItemPurchased;
        // The event tells of changes alone, so the state at the start has to be asked for.
        HandleFreeBallIndicator(FreePurchaseController.Instance.IsFreePurchaseAvailable);
        PlayerData.Stats[StatKeys.Coin].Changed += OnCoinChanged;
        UpdateView();
    }

    /// <summary>
    /// Mirrors the subscriptions in OnStart. The sources outlive the bar, so an event added there
    /// needs its removal here, or it would call a destroyed bar.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.PlayerLevel].Changed -= OnPlayerLevelChanged;
        PlayerData.Stats[StatKeys.HighestBall].Changed -= OnNewBallAchieved;
        ShopBallElement.BallPurchased -= OnBallPurchased;
        SpeedUpController.SpeedUpTimeDecreased -= OnSpeedUpTimeDecreased;
        SpeedUpController.SpeedUpFinish -= OnSpeedUpFinish;
        FreePurchaseController.FreePurchaseStateChanged -= OnFreePurchaseStateChanged;
        ShopOtherElement.UpgradeItemPurchased -= ShopOtherElementOnUpgradeItemPurchased;
        PlayerData.Stats[StatKeys.Coin].Changed -= OnCoinChanged;
    }

    private void OnFreePurchaseStateChanged(bool available) => HandleFreeBallIndicator(available);

    private void OnSpeedUpTimeDecreased()
    {
        // The time left is taken afresh from the finish time at each tick, so late or missed ticks
        // add no error.
        SetTimerText(Player.SpeedUpFinishTime - Time.UtcNow);
        ShowSpeedUp(isRunning: true);
    }

    private void OnSpeedUpFinish() => ShowSpeedUp(isRunning: false);

    private void ShowSpeedUp(bool isRunning)
    {
        // Both are set together, so that exactly one of the two looks is active.
        _x2ButtonIdleState.SetActive(!isRunning);
        _x2ButtonActiveState.SetActive(isRunning);
    }

    /// <summary>
    /// Ninety seconds read 01:30. The format has no place for hours.
    /// </summary>
    private void SetTimerText(TimeSpan duration) =>
        _x2ButtonActiveStateTimerText.Value = duration.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    private void ToggleShakeAnimation(bool on)
    {
        // The shake loops without end, so it has to be killed here, both to stop it and before it
        // starts anew.
        ShopButtonFreeIndicator.KillTweens(complete: true);
        if (on)
            CoroutineController.DoAfterFixedUpdate(Shake);

        void Shake()
        {
            // The state may have changed since the call was put off. If the mark was hidden
            // meanwhile nothing starts, and if two calls were waiting the second finds the tween
            // of the first.
            if (ShopButtonFreeIndicator.IsActive && !ShopButtonFreeIndicator.IsTweening())
                ShopButtonFreeIndicator.RotateTo(20, 1).WithEase(Ease.InElastic).WithLoops(Tween.Endless, LoopType.Yoyo);
        }
    }
}
