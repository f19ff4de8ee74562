/*
 * Extends the player's speed-up finish time, which is the state that the text, bar and button
 * captions are drawn from. A watched video and a crystal payment both go through SpeedUp, which
 * adds one duration, caps the total and redraws. Each route then records its success in a flag and
 * closes the popup, and the closing step shows the result overlay if either flag is set. While
 * open, the popup also redraws on the speed-up controller's events.
 */
using System.Globalization;
using static System.FormattableString;
using static Game.Scripts.Models.NavParams.ResultOverlayParams;

namespace Game.Scripts.Views.Popups;

/// <summary>Sells time for the speed-up, for a video or a few crystals, and shows how much of it is left.</summary>
internal sealed class SpeedUpPopup : PopupView
{
    /// <summary>How many durations the speed-up can be stacked to.</summary>
    public const int _barSize = 10;

    private bool _adWatched;
    private bool _crystalSpent;

    public static event Action<CrystalSpendSource, long>? CrystalSpend;

    public required Text _timeText { get; init; }
    public required Text _addAnotherText { get; init; }
    public required Text _crystalPriceText { get; init; }
    public required Image _fillBarImage { get; init; }
    public required Button _get2xButton { get; init; }
    public required Button CrystalButton { get; init; }
    public required Text ModifierText { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    private static int Duration => GameConfig.Instance.SpeedUpDuration;

    private static int CrystalPrice => GameConfig.Instance.SpeedUpWithCrystalPrice;

    private static TimeSpan MaxTime => GameConfig.Instance.LongestSpeedUp;

    /// <summary>
    /// Zero or negative once the speed-up has run out, so callers compare it with zero.
    /// </summary>
    private static TimeSpan TimeLeft => Player.SpeedUpFinishTime - Time.UtcNow;

    /// <summary>The game master can set the duration to 0 or below, and then there is nothing to sell.</summary>
    private static bool IsForSale => Duration > 0;

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        SpeedUpController.SpeedUpTimeDecreased += OnSpeedTimeDecreased;
        SpeedUpController.SpeedUpFinish += OnSpeedUpFinish;
        ZolAd.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
        (_adWatched, _crystalSpent) = (false, false);
        // Draws the first state at once, without waiting for the controller's next event.
        OnSpeedTimeDecreased();
        OnRewardedVideoWatchableStateChanged(ZolAd.IsRewardedVideoWatchable);
        CrystalButton.Interactable = IsForSale;
        _crystalPriceText.Value = Invariant($"{CrystalPrice}");
        ModifierText.Value = Invariant($"x{(int)GameConfig.Instance.SpeedUpModifier}");
    }

    public void OnSpeedUpButtonClick() => RewardedVideo.Request(RewardedVideoSource.DoubleSpeed, OnAdFinished);

    public void OnSpeedUpWithCrystalButtonClick()
    {
        if (!CrystalPayment.TryPay(CrystalPrice, returnTo: new PopupParams(ContentTypes.SpeedUpPopup)))
            return;

        CrystalSpend.SafeInvoke(CrystalSpendSource.Speed2X, CrystalPrice);
        // Must be set before closing, since OnClosing reads it to decide on the result overlay.
        _crystalSpent = true;
        SpeedUp();
        Nav.Popup.Close();
    }

    protected override void OnClosing()
    {
        if (_adWatched || _crystalSpent)
            ResultOverlay.Show(ResultTypes.SpeedUp);

        base.OnClosing();
    }

    protected override void OnClosed()
    {
        ZolAd.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        SpeedUpController.SpeedUpTimeDecreased -= OnSpeedTimeDecreased;
        SpeedUpController.SpeedUpFinish -= OnSpeedUpFinish;
        base.OnClosed();
    }

    private static void CheckOverMaxTime()
    {
        // With a maximum of 300 seconds, 290 left plus 30 makes 320, which is cut back to 300 from
        // now.
        if (TimeLeft >= MaxTime)
            Player.SpeedUpFinishTime = Time.UtcNow.Plus(MaxTime);
    }

    private void SpeedUp()
    {
        // A running speed-up is extended from its end: 40 seconds left plus 30 makes 70. One that
        // has run out starts from now, or the time since its end would be taken off the new
        // purchase.
        var from = TimeLeft > TimeSpan.Zero ? Player.SpeedUpFinishTime : Time.UtcNow;
        Player.SpeedUpFinishTime = from.PlusSeconds(Duration);
        CheckOverMaxTime();
        OnSpeedTimeDecreased();
    }

    private void OnAdFinished(AdUserResult result)
    {
        if (result == AdUserResult.Watched)
        {
            SpeedUp();
            _adWatched = true;
        }

        // Closes whatever the result was; only a watched video has added time and set the flag.
        Nav.Popup.Close(ContentTypes.SpeedUpPopup);
    }

    private void OnSpeedTimeDecreased()
    {
        SetText(TimeLeft);
        SetFillImage(TimeLeft);
        _addAnotherText.Value =
            TimeLeft > TimeSpan.Zero ? Invariant($"Add Another {Duration} Seconds") : Invariant($"Add {Duration} Seconds");
    }

    private void OnSpeedUpFinish() => OnSpeedTimeDecreased();

    private void SetText(TimeSpan duration)
    {
        // Minutes and seconds, so 90 seconds read 01.30. The text is hidden when no time is left.
        _timeText.Value = duration.ToString(@"mm\.ss", CultureInfo.InvariantCulture);
        _timeText.SetActive(duration > TimeSpan.Zero);
    }

    /// <summary>
    /// The share of the longest speed-up: 30 seconds of 300 fill 0.1. With nothing for sale the
    /// division is skipped and the bar is empty.
    /// </summary>
    private void SetFillImage(TimeSpan duration) =>
        _fillBarImage.FillAmount = IsForSale ? (float)(duration / MaxTime) : 0;

    private void OnRewardedVideoWatchableStateChanged(bool watchable) => _get2xButton.Interactable = watchable && IsForSale;
}
