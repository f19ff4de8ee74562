/// <summary>Offers to turn a ball that is being bought into a better one, for a video or a few crystals.</summary>
internal sealed class FreeUpgradePopup : PopupView
{
    private const float DropSeconds = 0.7f;
    private const float FadeSeconds = 0.4f;
    private const float AdmiringSeconds = 1;

    private static readonly Vector2 NewBallPlace = new(0, 100);
    private static readonly Vector2 OldBallPlace = new(0, -157);
    private static readonly ZolLog Log = new(nameof(FreeUpgradePopup), DebugLevels.Debug);

    private FreeUpgradePopupParams? _freeUpgradePopupParams;
    private bool _hasChosen;

    /// <summary>Raised once for each offer, with whether it was taken and the level that it offered.</summary>
    public static event Action<bool, int>? BallFreeUpgraded;

    public required BallPortrait _newBall { get; init; }
    public required BallPortrait _oldBall { get; init; }
    public required SceneObject _newBallContainer { get; init; }
    public required ShopBallCollection _shopBallCollection { get; init; }
    public required Button _watchAdButton { get; init; }
    public required Button _crystalButton { get; init; }
    public required Text _crystalPriceText { get; init; }

    /// <summary>Takes the place of the buttons once the upgrade is given.</summary>
    public required SceneObject UpgradedLook { get; init; }

    private static int CrystalPrice => GameConfig.Instance.FreeUpgradeCrystalPrice;

    /// <summary>After a choice there is nothing to close, also when the choice came before the popup had opened.</summary>
    public override bool HasCloseButton => base.HasCloseButton && !_hasChosen;

    public override void Open(PopupParams popupParams)
    {
        ResetAnimations();
        (_freeUpgradePopupParams, _hasChosen) = (popupParams as FreeUpgradePopupParams, false);
        if (_freeUpgradePopupParams is { } offer)
        {
            _oldBall.Show(_shopBallCollection.Balls[offer.CurrentBallLevel - 1]);
            _newBall.Show(_shopBallCollection.Balls[offer.RewardBallLevel - 1]);
        }

        _crystalPriceText.Value = FormattableString.Invariant($"{CrystalPrice}");
        OnRewardedVideoWatchableStateChanged(ZolAd.IsRewardedVideoWatchable);
        ZolAd.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
        base.Open(popupParams);
    }

    public override void CloseButtonClicked()
    {
        // A plain close would leave the purchase without an end. The popup's own button declines instead.
    }

    public void WatchAdForReward() => Choose(offer =>
    {
        _watchAdButton.Interactable = false;
        RewardedVideo.Request(RewardedVideoSource.FreeBallUpgrade, result => OnAdFinished(offer, result));
    });

    public void UpgradeWithCrystals() => Choose(offer =>
    {
        if (!CrystalPayment.Require(CrystalPrice, returnTo: offer))
            return;

        GiveRewardBall(offer);
        PlayerData.Instance.Crystal -= CrystalPrice;
    });

    public void PopupCloseButtonClicked()
    {
        if (_freeUpgradePopupParams is null)
            Nav.Popup.Close();
        else
            Choose(ClosePopupWithoutUpgrade);
    }

    protected override void OnClosed()
    {
        // Before the base, whose listeners may open this popup again.
        ResetAnimations();
        ZolAd.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        base.OnClosed();
    }

    private static void ClosePopupWithoutUpgrade(FreeUpgradePopupParams offer) => Nav.Popup.CloseAndDo(() =>
    {
        BallFreeUpgraded.SafeInvoke(false, offer.RewardBallLevel);
        Nav.Popup.Register(new ShopPopupParams(ShopPopup.BallsTab));
    });

    /// <summary>Only the first choice of a showing counts.</summary>
    private void Choose(Action<FreeUpgradePopupParams> choice)
    {
        if (_hasChosen || _freeUpgradePopupParams is null)
            return;

        _hasChosen = true;
        choice(_freeUpgradePopupParams);
    }

    private void GiveRewardBall(FreeUpgradePopupParams offer)
    {
        Log.Debug("Give Reward Ball");
        BallFreeUpgraded.SafeInvoke(true, offer.RewardBallLevel);
        ShowChoices(false);
        SetCloseButtonVisibility(false);
        _newBallContainer.LocalMoveTo(Vector2.Zero, DropSeconds).WithEase(Ease.InOutBack).OnComplete(() =>
            CoroutineController.DoAfterGivenTime(AdmiringSeconds, () => CongratulationsPopup.Follow(offer.RewardBallLevel)));
        _oldBall.Picture.AlphaTo(0, FadeSeconds);
        _oldBall.Picture.LocalMoveTo(OldBallPlace - new Vector2(0, 10), FadeSeconds);
    }

    private void ResetAnimations()
    {
        _newBallContainer.KillTweens();
        _oldBall.Picture.KillTweens();
        ShowChoices(true);
        _newBallContainer.LocalPosition = NewBallPlace;
        (_oldBall.Picture.LocalPosition, _oldBall.Picture.Alpha) = (OldBallPlace, 1);
    }

    private void ShowChoices(bool areShown)
    {
        _watchAdButton.SetActive(areShown);
        _crystalButton.SetActive(areShown);
        UpgradedLook.SetActive(!areShown);
    }

    private void OnAdFinished(FreeUpgradePopupParams offer, AdUserResult result)
    {
        if (result == AdUserResult.Watched)
            GiveRewardBall(offer);
        else
            ClosePopupWithoutUpgrade(offer);
    }

    private void OnRewardedVideoWatchableStateChanged(bool isWatchable) => _watchAdButton.Interactable = isWatchable;
}
