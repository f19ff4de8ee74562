/*
 * Builds the card for a bought upgrade with its title, picture, percentage and description still
 * unset, for UpgradeSuccessPopup to fill through the references it holds. The card has no corner
 * button, so the continue button at its foot is the popup's CloseButton.
 */
namespace Sferix.Game.Scene;

/// <summary>The card that shows off an upgrade just bought.</summary>
internal static class UpgradeSuccessScreen
{
    public static UpgradeSuccessPopup Build()
    {
        var popup = new UpgradeSuccessPopup
        {
            CloseButton = Kit.ContinueButton(),
            _upgradeHeaderText = Kit.Title(),
            _upgradeImage = Kit.Frame(400),
            _upgradePercentageText = Kit.Label(size: 84, width: 460, color: Palette.Yellow),
            _upgradeDescriptionText = Kit.Note(size: 56, color: Palette.Ink),
        };
        var prize = Kit.Showcase(560, popup._upgradeImage, popup._upgradePercentageText.At(0, -250));
        // The two confetti sources mirror each other: 300 to either side, and 15 degrees to either
        // side of 90.
        return popup.Showing(
            Effects.Confetti(playOnEnable: true, direction: 75).At(-300, 440),
            Effects.Confetti(playOnEnable: true, direction: 105).At(300, 440),
            Kit.Dialog(
                Palette.Gold,
                popup._upgradeHeaderText,
                height: 1030,
                close: null,
                prize.Top(90),
                popup._upgradeDescriptionText.Top(696),
                popup.CloseButton.AtFoot()));
    }
}
