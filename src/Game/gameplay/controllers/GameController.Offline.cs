namespace Game.Scripts.Controllers;

internal sealed partial class GameController
{
    private static PopupView? SubscriptionView => Nav.Popup.GetPopupView(ContentTypes.SubscriptionPopup);

    private static void PanelOnOpened(string contentType)
    {
        if (contentType != ContentTypes.InGamePanel)
            return;

        // A player who is about to be offered VIP may earn the VIP's share for this very absence.
        if (ZolPlayerData.IsVip || !GameConfig.Instance.IsSubscriptionModeActive || ZolPlayerData.IsFirstSession)
            CalculateOfflineEarning();
        else
            SubscriptionView?.Closed += OnSubscriptionPopupClosed;
    }

    private static void OnSubscriptionPopupClosed(bool isSuccess)
    {
        SubscriptionView?.Closed -= OnSubscriptionPopupClosed;
        CalculateOfflineEarning();
    }

    private static void CalculateOfflineEarning()
    {
        Player.CalculateOfflineEarnings();
        OpenOfflineEarningsPopup();
    }

    private static void OpenOfflineEarningsPopup()
    {
        if (Player.OfflineEarnings >= 1 && !Nav.Popup.ExistsInQueue(ContentTypes.OfflineEarningPopup))
            Nav.Popup.Register(new OfflineEarningsPopupParams(NavigationType.Stack));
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
    }
}
