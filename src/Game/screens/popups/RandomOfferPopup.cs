/*
 * Opens on one of two offers, picked by the parameters' OfferType, and binds both buttons to that
 * offer's handlers. The video route waits for an ad result and the crystal route for a payment,
 * but both end in the same reward method, which grants the goods, closes the popup and shows the
 * result overlay. Closing unbinds the buttons and hides both containers, so the next opening
 * starts with neither offer in place.
 */
using static System.FormattableString;
using static Game.Scripts.Models.NavParams.ResultOverlayParams;

/// <summary>Sells what the super ball has brought, golden boxes or an earning bonus, for a video or a few crystals.</summary>
internal sealed class RandomOfferPopup : PopupView
{
    private static readonly ZolLog Log = new(nameof(RandomOfferPopup), DebugLevels.Debug);

    /// <summary>
    /// Kept after opening because the crystal route hands it to the payment as the popup to return
    /// to.
    /// </summary>
    private RandomOfferPopupParams? _randomOfferPopupParams;

    /// <summary>The game master can set the boxes or the bonus's seconds to 0 or below, which leaves nothing to sell.</summary>
    private bool _isForSale;

    public static event Action<CrystalSpendSource, long>? CrystalSpend;

    public required SceneObject _earningBonusContainer { get; init; }
    public required SceneObject _goldBoxBonusContainer { get; init; }
    public required Button _watchAdButton { get; init; }
    public required Button _crystalButton { get; init; }
    public required Text _crystalPriceText { get; init; }
    public required Text BoxCountText { get; init; }
    public required Text EarningModifierText { get; init; }
    public required Text EarningDurationText { get; init; }

    private static GameConfig Config => GameConfig.Instance;

    private static int CrystalPrice => Config.SuperBallRewardCrystalPrice;

    public override void Open(PopupParams popupParams)
    {
        (_randomOfferPopupParams, _isForSale) = (popupParams as RandomOfferPopupParams, false);
        // With parameters of another kind or another offer type neither branch runs: no container
        // is shown, and _isForSale stays false, which disables both buttons.
        if (_randomOfferPopupParams?.OfferType == OfferTypes.Balls)
            Offer(_goldBoxBonusContainer, WatchAdForGoldBoxes, UseCrystalsForGoldBoxes, Config.GoldenBoxCount > 0);
        else if (_randomOfferPopupParams?.OfferType == OfferTypes.EarningMultiplier)
            Offer(_earningBonusContainer, WatchAdForEarning, UseCrystalsForEarning, Config.EarningDuration > 0);

        _crystalButton.Interactable = _isForSale;
        // The event reports changes only, so the present state is applied by hand. This must
        // follow Offer, which sets the _isForSale that the handler reads.
        OnRewardedVideoWatchableStateChanged(ZolAd.IsRewardedVideoWatchable);
        ZolAd.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
        base.Open(popupParams);
    }

    protected override void OnClosed()
    {
        // Before the base, whose listeners may open this popup again.
        ZolAd.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        // Offer adds handlers at each opening. Left in place, they would pile up, and one click
        // could pay for two offers.
        _watchAdButton.RemoveClickHandlers();
        _crystalButton.RemoveClickHandlers();
        _goldBoxBonusContainer.SetActive(false);
        _earningBonusContainer.SetActive(false);
        base.OnClosed();
    }

    private void Offer(SceneObject container, Action watchAd, Action useCrystals, bool isForSale)
    {
        _isForSale = isForSale;
        container.SetActive(true);
        _watchAdButton.Clicked += watchAd;
        _crystalButton.Clicked += useCrystals;
        _crystalPriceText.Value = Invariant($"{CrystalPrice}");
        // The cast drops a fraction, so 2.5 would read x2.
        BoxCountText.Value = Invariant($"x{(int)Config.GoldenBoxCount}");
        EarningModifierText.Value = Invariant($"x{(int)Config.EarningModifier}");
        EarningDurationText.Value = Invariant($"on every bounce for {(int)Config.EarningDuration} seconds");
    }

    private void WatchAdForGoldBoxes() => WatchAd(RewardedVideoSource.SuperContainer, OnAdFinishedForGoldBoxes);

    private void WatchAdForEarning() => WatchAd(RewardedVideoSource.MultipleEarning, OnAdFinishedForEarning);

    private void UseCrystalsForGoldBoxes() => UseCrystals(RewardGoldBoxes);

    private void UseCrystalsForEarning() => UseCrystals(RewardEarning);

    private void WatchAd(RewardedVideoSource source, Action<AdUserResult> onAdFinished)
    {
        // Blocks a second request while the first is under way. The next change of the watchable
        // state sets the button again.
        _watchAdButton.Interactable = false;
        RewardedVideo.Request(source, onAdFinished);
    }

    private void OnAdFinishedForGoldBoxes(AdUserResult result)
    {
        // Any other result gives nothing and leaves the popup open.
        if (result == AdUserResult.Watched)
            RewardGoldBoxes();
    }

    private void OnAdFinishedForEarning(AdUserResult result)
    {
        if (result == AdUserResult.Watched)
            RewardEarning();
    }

    private void UseCrystals(Action reward)
    {
        // Nothing is reported or granted unless the payment succeeds.
        if (_randomOfferPopupParams is null || !CrystalPayment.TryPay(CrystalPrice, returnTo: _randomOfferPopupParams))
            return;

        CrystalSpend.SafeInvoke(CrystalSpendSource.SuperBonus, CrystalPrice);
        reward();
    }

    private void RewardGoldBoxes()
    {
        Log.Debug("Give Loot Boxes");
        GameController.Instance.RewardsController.CreateGoldenBox(Config.GoldenBoxCount);
        Close();
        ResultOverlay.Show(ResultTypes.Box);
    }

    private void RewardEarning()
    {
        Log.Debug("Give Earning Bonus");
        // Counted from now and not from the end of a running bonus: with a duration of 30, a
        // purchase at 12:00:00 ends at 12:00:30.
        PlayerData.Instance.EarningBonusFinishTime = Time.UtcNow.PlusSeconds(Config.EarningDuration);
        Close();
        ResultOverlay.Show(ResultTypes.Coin);
    }

    private void OnRewardedVideoWatchableStateChanged(bool isWatchable) =>
        _watchAdButton.Interactable = isWatchable && _isForSale;
}
