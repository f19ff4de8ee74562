namespace Game.Scripts.Views.Popups;

/// <summary>How every popup sells for crystals: the player pays, or is led to the crystal shop and back.</summary>
internal static class CrystalPayment
{
    /// <summary>
    /// Takes the price from the balance, after which the caller reports the spending and grants the reward. When crystals are
    /// short it takes nothing, returns false, and the open popup gives way to the crystal shop.
    /// </summary>
    /// <param name="returnTo">Opens the selling popup again when the crystal shop closes.</param>
    public static bool TryPay(long price, PopupParams returnTo)
    {
        if (!Require(price, returnTo))
            return false;

        PlayerData.Instance.Crystal -= price;
        return true;
    }

    /// <summary>Like <see cref="TryPay"/>, for a caller that grants first and takes the price itself.</summary>
    public static bool Require(long price, PopupParams returnTo)
    {
        if (PlayerData.Instance.Crystal >= price)
            return true;

        Nav.Popup.CloseAndDo(() => OpenShop(returnTo));
        return false;
    }

    public static void OpenShop(PopupParams? returnTo = null) =>
        Nav.Popup.Register(new CrystalShopPopupParams(GameController.Instance.CrystalShopItemData, returnTo));
}
