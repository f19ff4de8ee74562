namespace Game.Scripts.Controllers;

// When the tutorial starts, and the banner after it.
internal sealed partial class GameController
{
    /// <summary>
    /// A player who came through a deep link meets the subscription first. The link can still be on at this point in a session
    /// that brings no page, whose end would release the tutorial: that of a VIP, or a later one, whose deep-link check drops
    /// the link. The monetization start, which runs next, says which it is.
    /// </summary>
    private static void StartOrHoldBackTutorial()
    {
        if (!ZolPlayerData.IsDeeplinkMode)
        {
            TutorialController.Instance.Initialize();
            return;
        }

        Nav.Popup.Closed += PopupOnClosed;
        IapController.StoreProductsListReceiveFailed += OnStoreProductsListReceiveFailed;
        GameMonetizationController.OfferChosen += OnOfferChosen;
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

    private static void OnOfferChosen(bool offersDeeplinkPage)
    {
        GameMonetizationController.OfferChosen -= OnOfferChosen;
        if (!offersDeeplinkPage)
            ReleaseTutorial();
    }

    private static void ReleaseTutorial()
    {
        Nav.Popup.Closed -= PopupOnClosed;
        IapController.StoreProductsListReceiveFailed -= OnStoreProductsListReceiveFailed;
        GameMonetizationController.OfferChosen -= OnOfferChosen;
        TutorialController.Instance.Initialize();
    }
}
