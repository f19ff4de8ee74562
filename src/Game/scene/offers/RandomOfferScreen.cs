/*
 * Builds one dialog that holds both offers in the same place, each inactive until it is switched
 * on. The popup's fields and the card share the same objects, so a text set through the popup
 * shows on the card. Both offers use the one pair of buttons at the foot.
 */
namespace Sferix.Game.Scene;

/// <summary>The super ball's two offers, of which one shows at a time.</summary>
internal static class RandomOfferScreen
{
    public static RandomOfferPopup Build()
    {
        var (boxCount, modifier, duration, price) = (Kit.Factor(), Kit.Factor(), Detail(), Kit.Label(size: 60));
        var popup = new RandomOfferPopup
        {
            CloseButton = Kit.CloseButton(),
            BoxCountText = boxCount,
            EarningModifierText = modifier,
            EarningDurationText = duration,
            _goldBoxBonusContainer = Offer("Golden boxes", Detail("with a ball in each"), boxCount, Kit.GoldenBoxes(330)),
            _earningBonusContainer = Offer("More coins", duration, modifier, Kit.Icon("coin-pile", 400)),
            _crystalPriceText = price,
            _crystalButton = Kit.CrystalChoice(price),
            _watchAdButton = Kit.VideoChoice(),
        };
        return popup.Showing(Kit.Dialog(
            Palette.Gold,
            Kit.Title("Super bonus!"),
            height: 1044,
            popup.CloseButton,
            popup._goldBoxBonusContainer,
            popup._earningBonusContainer,
            popup._crystalButton,
            popup._watchAdButton));
    }

    /// <summary>
    /// The showcase ends at 84 + 500 = 584 and the tile runs from 610 to 786, above the buttons,
    /// which begin at 828. The prize takes no offset, because Hover would overwrite it; the factor
    /// does not hover and keeps its own.
    /// </summary>
    private static SceneObject Offer(string name, Text detail, Text factor, SceneObject prize) => new SceneObject(name)
    {
        Kit.Showcase(500, prize.With(new Hover(8, seconds: 2.4f, degrees: 1.5f)), factor.At(280, -160)).Top(84),
        Kit.Tile(Kit.TileWidth, 176).Top(610)
            .With(Kit.Note(name, size: 64, width: 780, Palette.Ink).At(0, 30), detail.At(0, -42)),
    }.Inactive();

    private static Text Detail(string text = "") => Kit.Note(text, size: 44, width: 780);
}
