namespace Game.Scripts.Views.Popups;

/// <summary>Tells the player why the store did not start.</summary>
internal static class StoreFailureNotice
{
    public static void Show()
    {
        var isBillingOff = IapController.Instance.InitializationFailureReason == StoreInitFailure.PurchasingUnavailable;
        var title = Localization.Translate(
            isBillingOff ? "Subscription/EnableBilling" : "Subscription/InternalError", applyParameters: false);
        Nav.Popup.Register(new GeneralInformationPopupParams(title, icon: null, isClosable: true));
    }
}
