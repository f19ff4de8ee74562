/*
 * Registers a closable information popup whose message depends on the store's recorded
 * initialization failure.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>Tells the player why the store did not start.</summary>
internal static class StoreFailureNotice
{
    private const string _rootPath = "Subscription/";
    private const string _enableBillingPath = _rootPath + "EnableBilling";
    private const string _internalErrorPath = _rootPath + "InternalError";

    public static void Show()
    {
        // Only PurchasingUnavailable asks the player to enable billing; any other reason shows the
        // internal error text.
        var isBillingOff = IapController.Instance.InitializationFailureReason == StoreInitFailure.PurchasingUnavailable;
        var title = Localization.Translate(isBillingOff ? _enableBillingPath : _internalErrorPath, applyParameters: false);
        Nav.Popup.Register(new GeneralInformationPopupParams(title, icon: null, isClosable: true));
    }
}
