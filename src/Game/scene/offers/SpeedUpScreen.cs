/*
 * Builds the speed-up dialog and returns its popup together with the crystal button. The bar is
 * made first, because the popup takes its fill while the card takes the whole bar. Notches go on
 * before the clock and the time, so that these lie over them.
 */
namespace Sferix.Game.Scene;

/// <summary>A racing ball over the bar of time that is left, which has a notch for each purchase.</summary>
internal static class SpeedUpScreen
{
    private const float BarWidth = 732;
    private const float BarHeight = 84;
    private const float BarPadding = 8;

    public static SpeedUpParts Build()
    {
        var (bar, price) = (Kit.Bar(Palette.Blue, BarWidth, BarHeight, padding: BarPadding), Kit.Label(size: 60));
        var popup = new SpeedUpPopup
        {
            CloseButton = Kit.CloseButton(),
            ModifierText = Kit.Factor(),
            _timeText = Kit.Label(size: 56, width: 300).Named("Time"),
            _addAnotherText = Kit.Note(size: 54, color: Palette.Ink),
            _crystalPriceText = price,
            _fillBarImage = bar.Fill,
            _get2xButton = Kit.VideoChoice(),
            CrystalButton = Kit.CrystalChoice(price),
        };
        var crystals = popup.CrystalButton.OnClick(popup.OnSpeedUpWithCrystalButtonClick);
        // Showing returns the popup already at hand, so the result is dropped; the call is needed
        // for the object that it builds around popup and card.
        popup.Showing(Kit.Dialog(
            Palette.Blue,
            Kit.Title("Speed up!"),
            height: 1086,
            popup.CloseButton,
            Kit.Showcase(
                460,
                Kit.Picture("Offers/speed-up", 600, 400).With(new Hover(8, seconds: 1.4f, degrees: 1.5f)),
                popup.ModifierText.At(250, -130)).Top(84),
            Kit.Note("Your balls bounce faster", size: 46).Top(548),
            bar.With(Notches()).With(Kit.Icon("clock", 124).Left(-120), popup._timeText).At(58, 0).Top(642),
            popup._addAnotherText.Top(772),
            crystals,
            popup._get2xButton.OnClick(popup.OnSpeedUpButtonClick)));
        return new SpeedUpParts(popup, crystals);
    }

    /// <summary>
    /// Divides the bar's inner width of 732 - 16 = 716 into _barSize equal parts, with no notch at
    /// either end. Offsets count from the middle: a _barSize of 4 would give -179, 0 and 179.
    /// Without the cast, the integer division would put all notches at the left end.
    /// </summary>
    private static IEnumerable<Image> Notches() => Enumerable.Range(1, SpeedUpPopup._barSize - 1).Select(notch =>
        Kit.Plate(Palette.Cream.WithAlpha(0.55f), 6, BarHeight - 40, radius: 3)
            .At((BarWidth - 2 * BarPadding) * ((float)notch / SpeedUpPopup._barSize - 0.5f), 0));
}
