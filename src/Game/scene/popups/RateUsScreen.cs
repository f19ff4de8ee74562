/*
 * Builds the rating popup: a dialog with the prize, a subtitle, a description and a button that
 * calls the popup. The title and the button's caption are translated while building; the other two
 * texts are fields of the popup.
 */
namespace Sferix.Game.Scene;

/// <summary>The offer of VIP for a rating: a crown over an arch of five stars.</summary>
internal static class RateUsScreen
{
    public static RateUsPopup Build()
    {
        var popup = new RateUsPopup
        {
            CloseButton = Kit.CloseButton(),
            _subTitleText = Kit.Label(size: 72, color: Palette.Yellow),
            _rateDescription = Kit.Paragraph(size: 40, lines: 2),
        };
        var caption = Kit.Label(Localization.Translate("RateUs/RateButton"), size: 60);
        var rate = Kit.IconButton(Palette.Gold, "star", caption, width: 560);
        return popup.Showing(Kit.Dialog(
            Palette.Gold,
            Kit.Title(Localization.Translate("RateUs/Title")),
            height: 1120,
            popup.CloseButton,
            Prize().Top(80),
            popup._subTitleText.Top(650),
            popup._rateDescription.Top(760),
            rate.Named("Rate").OnClick(popup.OnRateUsButtonClicked).AtFoot()));
    }

    /// <summary>
    /// Range(-2, 5) gives the places -2 to 2. The middle star is 150 wide at (0, -186); place 2 is
    /// 150 - 28 = 122 wide at x = 2 × (158 - 20) = 276 and y = -186 + 60 = -126, turned by 22
    /// degrees, and place -2 mirrors it.
    /// </summary>
    private static SceneObject Prize() => new SceneObject("Prize")
    {
        Effects.Rays(480).At(0, 36),
        Kit.Icon("crown", 280).At(0, 56),
        Effects.Sparkles(560, 400),
    }.Sized(Kit.ContentWidth, 560).With(Enumerable.Range(-2, 5).Select(Star));

    /// <param name="place">Counted from the middle.</param>
    private static Image Star(int place) => Kit.Icon("star", 150 - 14 * Math.Abs(place))
        .At(place * (158 - 10 * Math.Abs(place)), -186 + 15 * place * place)
        .Rotated(11 * place);
}
