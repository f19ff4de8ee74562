namespace Sferix.Game.Scene;

/// <summary>The game's popups and overlays, one line each. <see cref="Navigation"/> puts them on their layers.</summary>
internal static class Screens
{
    /// <summary>The popups that are not queued twice, be it by a double click or by a second return to the game.</summary>
    public static ListContainer OneAtATime => new(
        ContentTypes.CrystalShopPopup,
        ContentTypes.OfflineEarningPopup,
        ContentTypes.RandomOfferPopup,
        ContentTypes.ShopPopup,
        ContentTypes.SpeedUpPopup,
        ContentTypes.SubscriptionPopup);

    public static ContentDefinitionDictionary Popups(ShopBallCollection balls, ShopParts shop, SpeedUpParts speedUp) => new()
    {
        [ContentTypes.CongratulationsPopup] = CongratulationsScreen.Build(balls),
        [ContentTypes.CrystalShopPopup] = CrystalShopScreen.Build(),
        [ContentTypes.FreeUpgradePopup] = FreeUpgradeScreen.Build(balls),
        [ContentTypes.GameInfoPopup] = GameInfoScreen.Build(),
        [ContentTypes.LevelUpPopup] = LevelUpScreen.Build(),
        [ContentTypes.OfflineEarningPopup] = OfflineEarningScreen.Build(),
        [ContentTypes.RandomOfferPopup] = RandomOfferScreen.Build(),
        [ContentTypes.ShopPopup] = shop.Popup,
        [ContentTypes.SpeedUpPopup] = speedUp.Popup,
        [ContentTypes.UnlockBallPopup] = UnlockBallScreen.Build(balls),
        [ContentTypes.UpgradeSuccessPopup] = UpgradeSuccessScreen.Build(),
    };

    public static ContentDefinitionDictionary Overlays() => new()
    {
        [ContentTypes.ResultOverlay] = ResultScreen.Build(),
    };
}
