namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the crystal shop.</summary>
internal sealed class CrystalShopPopupParams(
    List<CrystalShopItem> crystalInfoList, PopupParams? activePopupParams = null, int waitTimeInSeconds = 10)
    : AsyncPopupParams(ContentTypes.CrystalShopPopup, waitTimeInSeconds)
{
    public List<CrystalShopItem> CrystalInfos { get; } = crystalInfoList;

    /// <summary>The popup to return to when the crystal shop closes.</summary>
    public PopupParams? ActivePopupParams { get; } = activePopupParams;
}
