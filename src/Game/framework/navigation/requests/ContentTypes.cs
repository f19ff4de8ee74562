/*
 * Gives each screen a string equal to its constant's own name, through nameof, so renaming a
 * constant also changes the value that requests carry. PopupParams compares these strings to
 * decide whether two requests ask for the same popup, and AsyncPopupParams falls back to
 * LoadingOverlay when it is given no overlay name. As compile-time constants, the values can also
 * serve as patterns in CanGrantVip.
 */
namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>The names under which the managers know the screens.</summary>
internal static class ContentTypes
{
    public const string InGamePanel = nameof(InGamePanel);
    public const string MainMenuPanel = nameof(MainMenuPanel);

    public const string CongratulationsPopup = nameof(CongratulationsPopup);
    public const string CrystalShopPopup = nameof(CrystalShopPopup);
    public const string FreeUpgradePopup = nameof(FreeUpgradePopup);
    public const string GameInfoPopup = nameof(GameInfoPopup);
    public const string GeneralInfoPopup = nameof(GeneralInfoPopup);
    public const string LevelUpPopup = nameof(LevelUpPopup);
    public const string OfflineEarningPopup = nameof(OfflineEarningPopup);
    public const string RandomOfferPopup = nameof(RandomOfferPopup);
    public const string RateUsPopup = nameof(RateUsPopup);
    public const string ShopPopup = nameof(ShopPopup);
    public const string SpeedUpPopup = nameof(SpeedUpPopup);
    public const string SubscriptionPopup = nameof(SubscriptionPopup);
    public const string UnlockBallPopup = nameof(UnlockBallPopup);
    public const string UpdateRequiredPopup = nameof(UpdateRequiredPopup);
    public const string UpgradeSuccessPopup = nameof(UpgradeSuccessPopup);

    public const string LoadingOverlay = nameof(LoadingOverlay);
    public const string NoInternetOverlay = nameof(NoInternetOverlay);
    public const string PurchaseFailedOverlay = nameof(PurchaseFailedOverlay);
    public const string PurchaseSuccessOverlay = nameof(PurchaseSuccessOverlay);
    public const string ResultOverlay = nameof(ResultOverlay);

    /// <summary>
    /// Null gives false, and so does a name that differs only in case, because constant patterns
    /// compare strings exactly.
    /// </summary>
    public static bool CanGrantVip(string? contentType) => contentType is SubscriptionPopup or RateUsPopup;
}
