namespace Game.Scripts.Behaviours;

/// <summary>Has the player buy a speed-up for crystals, and pays them back when its result has been shown.</summary>
internal sealed class SpeedUpWithCrystalsTutorial : ClickTutorial
{
    private PopupView? _speedUpPopup;

    /// <summary>
    /// Only what is really bought is paid back, so the step sits out an opening at which nothing can be. It also sits out one
    /// under a video that the player asked for first: the video's end closes the popup, and the dim would stay over nothing.
    /// </summary>
    private bool CanBuy =>
        _speedUpPopup is { IsOpen: true } && CanAffordSpeedUp && Button is { Interactable: true, IsActiveInTree: true }
        && !RewardedVideo.IsRequested;

    public override void Initiate()
    {
        Log.Debug("Tutorial initiating", nameof(Initiate));
        _speedUpPopup = Nav.Popup.GetPopupView(ContentTypes.SpeedUpPopup);
        if (CanBuy)
        {
            Log.Debug("Speed up popup is active, call initiate internal immediately", nameof(Initiate));
            InitiateInternal();
            return;
        }

        Log.Debug("Waiting for speed up popup...", nameof(Initiate));
        Nav.Popup.Opened += OnPopupOpened;
        SpeedUpPopup.CrystalSpend += OnBoughtWhileOpening;
    }

    public override void CompleteTutorial()
    {
        Progress.SpeedUpTutorialSpentCrystals += GameConfig.Instance.SpeedUpWithCrystalPrice;
        Nav.Overlay.Closed += OnOverlayClosed;
        base.CompleteTutorial();
    }

    /// <summary>The last run may have ended between the purchase and its result.</summary>
    protected override void OnCreate() => TutorialController.DoAfterInitialized(() =>
    {
        if (Progress.SpeedUpTutorialSpentCrystals > 0)
            PayBack();
    });

    private static void PayBack()
    {
        GameController.Instance.RewardsController.PaybackCrystal(Progress.SpeedUpTutorialSpentCrystals);
        Progress.SpeedUpTutorialSpentCrystals = 0;
    }

    private void StopWaiting()
    {
        Nav.Popup.Opened -= OnPopupOpened;
        SpeedUpPopup.CrystalSpend -= OnBoughtWhileOpening;
    }

    private void OnPopupOpened(string contentType)
    {
        if (contentType != ContentTypes.SpeedUpPopup || !CanBuy)
            return;

        StopWaiting();
        Log.Debug("Speed up popup was opened!", nameof(OnPopupOpened));
        FullScreenBlockerOverlay.Instance.Block(true);
        Log.Debug("Call initiate internal", nameof(OnPopupOpened));
        InitiateInternal();
    }

    /// <summary>
    /// The popup sells from its activation, and a purchase before it has opened closes it before it can say so. That purchase
    /// is the one the step asks for; a purchase at an opening that the step sat out, open with the crystals short, is not.
    /// </summary>
    private void OnBoughtWhileOpening(CrystalSpendSource source, long price)
    {
        if (_speedUpPopup is { IsOpen: true })
            return;

        StopWaiting();
        Log.Debug("Speed up was bought while its popup opened", nameof(OnBoughtWhileOpening));
        CompleteTutorial();
    }

    /// <summary>
    /// Shows in the frame in which the popup is found open, not a fixed step later: the popup answers from then on, and in
    /// between the blocker would take the taps meant for its crystals.
    /// </summary>
    private void InitiateInternal()
    {
        Log.Debug("Invoke base initiate", nameof(InitiateInternal));
        base.Initiate();
    }

    private void OnOverlayClosed(string contentType)
    {
        Nav.Overlay.Closed -= OnOverlayClosed;
        if (contentType != ContentTypes.ResultOverlay)
            return;

        var spent = Progress.SpeedUpTutorialSpentCrystals;
        Log.Debug($"Speed up overlay was closed, payback crystals used in tutorial: {spent}", nameof(OnOverlayClosed));
        PayBack();
    }
}
