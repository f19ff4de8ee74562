namespace Game.Scripts.Controllers;

// When the tutorial starts, and the banner after it.
internal sealed partial class GameController
{
    /// <summary>A player who came through a deep link meets the subscription first.</summary>
    private static void StartOrHoldBackTutorial()
    {
        // A later session may still carry the link at this point, but it brings no page whose end would release the tutorial.
        if (!ZolPlayerData.IsDeeplinkMode || !ZolPlayerData.IsFirstSession)
        {
            TutorialController.Instance.Initialize();
            return;
        }

        Nav.Popup.Closed += PopupOnClosed;
        IapController.StoreProductsListReceiveFailed += OnStoreProductsListReceiveFailed;
    }

    private static void StartBannerAfterTutorial() => Gate.DoAfter(
        TutorialController.Instance.TutorialsComplete,
        OnTutorialsCompleted,
        h => TutorialController.TutorialsCompleted += h,
        h => TutorialController.TutorialsCompleted -= h);

    private static void OnTutorialsCompleted() => AdController.Instance.StartAd(AdFormat.Banner, reason: "");

    private static void PopupOnClosed(string contentType)
    {
        if (ContentTypes.CanGrantVip(contentType) && ZolPlayerData.IsVip)
            ReleaseTutorial();
    }

    private static void OnStoreProductsListReceiveFailed(StoreInitFailure reason) => ReleaseTutorial();

    private static void ReleaseTutorial()
    {
        Nav.Popup.Closed -= PopupOnClosed;
        IapController.StoreProductsListReceiveFailed -= OnStoreProductsListReceiveFailed;
        TutorialController.Instance.Initialize();
    }
}
