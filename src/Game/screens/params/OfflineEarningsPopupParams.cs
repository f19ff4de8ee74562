namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that hands over what was earned while the player was away.</summary>
internal sealed class OfflineEarningsPopupParams(NavigationType navType = NavigationType.Queue, int crystalPrice = 1)
    : PopupParams(ContentTypes.OfflineEarningPopup, navType)
{
    public int CrystalPrice { get; } = crystalPrice;
}
