/*
 * Offers the stored offline earnings in several ways and pays them through one path. Collecting, a
 * watched video and a crystal payment each set a flag and close the popup; OnClosing turns the
 * flags into a multiplier, takes the amount and rewards it. Joining VIP is the exception: the
 * popup closes with no flag set, and the subscription popup's callback either pays or queues this
 * popup again. Open clears the flags and subscribes to the changes that affect the display, and
 * OnClosed unsubscribes.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

/// <summary>
/// Hands over what was earned while the player was away: as it is, or multiplied for a video, for crystals or for joining VIP.
/// The amount stays stored until one of these has paid it.
/// </summary>
internal sealed class OfflineEarningPopup : PopupView
{
    public const int VideoMultiplier = 2;

    private bool _isAdWatched;
    private bool _isTrippleCoinButtonClicked;
    private bool _giveBaseReward;
    /// <summary>
    /// Set by CheckBonuses and read by CallCoinMove, which runs only after a choice has been found.
    /// </summary>
    private ScientificFloat? _earnedAmount;

    public static event Action<CrystalSpendSource, long>? CrystalSpend;

    public required Text _coinEarnedText { get; init; }
    public required Text _crystalButtonText { get; init; }
    public required Text _crystalAmountText { get; init; }
    public required Button _watchAdButton { get; init; }
    public required SceneObject _vipBonusContainer { get; init; }
    public required Text VipButtonText { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    private static int CrystalMultiplier => GameConfig.Instance.OfflineEarningCrystalMultiplier;

    private static int CrystalPrice => GameConfig.Instance.OfflineEarningBonusCrystalPrice;

    public override void Open(PopupParams popupParams)
    {
        (_isAdWatched, _isTrippleCoinButtonClicked, _giveBaseReward) = (false, false, false);

        // The amount can be collected while a request waits, and nobody should be sold a multiple of nothing.
        if (!Player.HasOfflineEarnings)
        {
            // The flags are already cleared, so this early close pays nothing, and no handler has
            // been attached yet.
            ClosePopup();
            return;
        }

        base.Open(popupParams);
        ShowAmount(Player.OfflineEarnings);
        _crystalButtonText.Value = VipButtonText.Value = Invariant($"GET x{CrystalMultiplier}");
        _crystalAmountText.Value = Invariant($"{CrystalPrice}");
        // The events report only later changes, so both handlers are called once by hand to show
        // the present state.
        OnVipStateChanged();
        ZolAdOnRewardedVideoWatchableStateChanged(ZolAd.IsRewardedVideoWatchable);
        PlayerData.RecalculatedOfflineEarnings += ShowAmount;
        PlayerData.Stats[StatKeys.IsVip].Changed += OnVipStateChanged;
        ZolAd.RewardedVideoWatchableStateChanged += ZolAdOnRewardedVideoWatchableStateChanged;
    }

    public override void CloseButtonClicked()
    {
        // Closing with the button counts as taking the plain amount, not as declining it.
        _giveBaseReward = true;
        base.CloseButtonClicked();
    }

    /// <summary>Takes the amount as it is. It answers at once; the close button shows only when the popup is open.</summary>
    public void Collect()
    {
        _giveBaseReward = true;
        Nav.Popup.Close(ContentTypes.OfflineEarningPopup);
    }

    public void DoubleCoin() => RewardedVideo.Request(RewardedVideoSource.DoubleOfflineEarning, OnAdFinished);

    public void TrippleCoin()
    {
        // When crystals are short, no flag is set and the earnings stay stored. A new request
        // brings this popup back after the crystal shop.
        if (!CrystalPayment.TryPay(CrystalPrice, returnTo: new OfflineEarningsPopupParams()))
            return;

        CrystalSpend.SafeInvoke(CrystalSpendSource.OfflineEarning, CrystalPrice);
        GiveTrippleCoin();
    }

    /// <summary>
    /// Takes no crystals itself; TrippleCoin has charged the price before it comes here.
    /// </summary>
    public void GiveTrippleCoin()
    {
        _isTrippleCoinButtonClicked = true;
        Close();
    }

    public void VipLinkClick()
    {
        if (InternetConnectionController.InternetReachability == Reachability.NotReachable)
        {
            Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
            return;
        }

        // Closes without setting a flag, so OnClosing leaves the amount stored for the callback to
        // pay or offer again.
        Nav.Popup.Close();
        Nav.Popup.Register(SubscriptionAsyncPopupParams.ForPlayer(OnSubscriptionClosed));
    }

    protected override void OnClosing()
    {
        // The amount is taken before the base closes the popup, and the coins are rewarded after
        // it.
        var isPaid = CheckBonuses(_giveBaseReward, _isAdWatched, _isTrippleCoinButtonClicked);
        base.OnClosing();
        if (isPaid)
            CallCoinMove();
    }

    protected override void OnClosed()
    {
        // These are static events, which would otherwise keep updating a closed popup and add a
        // second handler at the next opening.
        PlayerData.RecalculatedOfflineEarnings -= ShowAmount;
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnVipStateChanged;
        ZolAd.RewardedVideoWatchableStateChanged -= ZolAdOnRewardedVideoWatchableStateChanged;
        base.OnClosed();
    }

    private static void OnSubscriptionClosed(bool isSuccess)
    {
        // This popup has closed by now, so the callback pays directly, with the same multiplier as
        // the crystal offer.
        if (isSuccess)
            GameController.Instance.RewardsController.RewardMoney(Player.GetOfflineEarnings(CrystalMultiplier));
        else
            Nav.Popup.Register(new OfflineEarningsPopupParams());
    }

    /// <summary>Takes the payout of the choice that was made. False when there was none.</summary>
    private bool CheckBonuses(bool isSuccess, bool isAdWatched, bool isTrippleButtonClick)
    {
        if (!isSuccess && !isAdWatched && !isTrippleButtonClick)
            return false;

        // A watched video outranks the crystal choice, and both outrank the plain amount. With 100
        // stored, a video pays 200, a crystal multiplier of 3 would pay 300, and plain collecting
        // pays 100.
        _earnedAmount = Player.GetOfflineEarnings(isAdWatched ? VideoMultiplier : isTrippleButtonClick ? CrystalMultiplier : 1);
        return true;
    }

    private void CallCoinMove() => GameController.Instance.RewardsController.RewardMoney(_earnedAmount);

    private void OnAdFinished(AdUserResult result)
    {
        // A video that was not watched to its reward leaves the popup open, and the player can
        // still choose another way.
        _isAdWatched = result == AdUserResult.Watched;
        if (_isAdWatched)
            Nav.Popup.Close(ContentTypes.OfflineEarningPopup);
    }

    private void ShowAmount(ScientificFloat amount) => _coinEarnedText.Value = amount.Beautify();

    /// <summary>
    /// The offer to join is hidden from players who have VIP, also when that changes while the
    /// popup is open.
    /// </summary>
    private void OnVipStateChanged() => _vipBonusContainer.SetActive(!ZolPlayerData.IsVip);

    private void ZolAdOnRewardedVideoWatchableStateChanged(bool watchable) => _watchAdButton.Interactable = watchable;
}
