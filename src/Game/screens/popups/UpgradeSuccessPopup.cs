/*
 * Fills the popup from the bought item in its params: one switch on the upgrade type picks all
 * three texts together, so none is left over from an earlier opening.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

/// <summary>Confirms an upgrade that has just been bought, and says what it does.</summary>
internal sealed class UpgradeSuccessPopup : PopupView
{
    private static readonly ZolLog Log = new(nameof(UpgradeSuccessPopup), DebugLevels.Debug);

    public required Text _upgradePercentageText { get; init; }
    public required Image _upgradeImage { get; init; }
    public required Text _upgradeHeaderText { get; init; }
    public required Text _upgradeDescriptionText { get; init; }

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        // The base has opened the popup by now, so params of another kind leave it open with the
        // texts and picture it had.
        if (Expect<UpgradeSuccessPopupParams>(popupParams, Log) is not { OtherItem: var item })
            return;

        // Invariant keeps the device's culture out of the numbers: a discount of value 15 reads
        // "All balls 15% off" and "15% off".
        var (header, percent) = (Invariant($"{item.UpgradeType}(Lvl {item.Level})"), Invariant($"{item.Value}%"));
        (_upgradeHeaderText.Value, _upgradeDescriptionText.Value, _upgradePercentageText.Value) = item.UpgradeType switch
        {
            UpgradeTypes.Discount => (header, $"All balls {percent} off", $"{percent} off"),
            UpgradeTypes.Canvas => (header, $"All earnings {percent} more", ""),
            _ => ("", "", ""),
        };
        _upgradePercentageText.SetActive(item.UpgradeType == UpgradeTypes.Discount);
        _upgradeImage.Sprite = item.OtherImage;
    }
}
