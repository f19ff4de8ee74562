namespace Game.Scripts.Controllers;

// Counting the player's absences, and offering what they have earned.
internal sealed partial class GameController
{
    /// <summary>When the player came back from an absence that has not been counted yet.</summary>
    private DateTime? _returnedAt;

    private static PopupView? SubscriptionView => Nav.Popup.GetPopupView(ContentTypes.SubscriptionPopup);

    // A pause and a quit begin the next absence, so one that still waits for the gate or for the VIP offer is counted first.
    protected override void OnPause(bool paused)
    {
        if (paused)
            CountAbsence();
        else
            _returnedAt = Time.UtcNow;

        base.OnPause(paused);
    }

    protected override void OnQuit()
    {
        CountAbsence();
        base.OnQuit();
    }

    private static void OpenOfflineEarningsPopup()
    {
        if (Player.HasOfflineEarnings && !Nav.Popup.ExistsInQueue(ContentTypes.OfflineEarningPopup))
            Nav.Popup.Register(new OfflineEarningsPopupParams(NavigationType.Stack));
    }

    private void PanelOnOpened(string contentType)
    {
        if (contentType != ContentTypes.InGamePanel)
            return;

        // A player who is about to be offered VIP may earn the VIP's share for this very absence.
        if (ZolPlayerData.IsVip || !GameConfig.Instance.IsSubscriptionModeActive || ZolPlayerData.IsFirstSession)
            CalculateOfflineEarning();
        else
            SubscriptionView?.Closed += OnSubscriptionPopupClosed;
    }

    private void OnSubscriptionPopupClosed(bool isSuccess)
    {
        SubscriptionView?.Closed -= OnSubscriptionPopupClosed;
        CalculateOfflineEarning();
    }

    private void CalculateOfflineEarning()
    {
        CountAbsence();
        OpenOfflineEarningsPopup();
    }

    private void CountAbsence()
    {
        if (_returnedAt is null)
            return;

        // The timers have not yet noticed that a boost ended during the absence, all of which it would multiply.
        SpeedUpController.FinishIfOver();
        EarningController.FinishIfOver();
        Player.CalculateOfflineEarnings(_returnedAt);
        _returnedAt = null;
    }

    private void OnPauseStateChanged(bool pauseStatus)
    {
        if (pauseStatus)
        {
            ZolPlayerData.LastActiveAt = Time.UtcNow;
            return;
        }

        var isTutorialComplete = TutorialController.Instance.TutorialsComplete;
        _log.Error($"Tutorial Complete:{isTutorialComplete}", nameof(OnPauseStateChanged));
        if (isTutorialComplete)
            CalculateOfflineEarning();
        else
            _returnedAt = null;
    }
}
