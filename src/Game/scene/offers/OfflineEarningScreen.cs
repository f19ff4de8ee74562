/*
 * Builds the popup for coins earned while away, as a dialog with a promotion beneath it. Build
 * makes the texts first, because the popup's fields and the buttons must hold the same objects.
 * Clicks are wired only while the card is filled, since their handlers belong to the popup. The
 * helpers make pieces and keep no state.
 */
using static System.FormattableString;

namespace Sferix.Game.Scene;

/// <summary>The night's coins and the four ways to take them. The card stands high, to leave room for a promotion.</summary>
internal static class OfflineEarningScreen
{
    private const float CardTop = 280;
    private const float CardHeight = 1030;
    private const float Gap = 28;
    private const float ChoiceHeight = 156;

    public static OfflineEarningPopup Build()
    {
        var (crystalFactor, vipFactor, price) = (Caption(), Caption(), Cost());
        // Invariant writes the multiplier the same way in every culture.
        var videoFactor = Caption(Invariant($"GET x{OfflineEarningPopup.VideoMultiplier}"));
        var vip = Choice(Palette.Gold, vipFactor, "crown", Cost("with VIP")).Named("Vip");
        var popup = new OfflineEarningPopup
        {
            CloseButton = Kit.CloseButton(),
            _coinEarnedText = Kit.Label(size: 92, width: 600, color: Palette.Yellow).Named("Amount"),
            _crystalButtonText = crystalFactor,
            _crystalAmountText = price,
            _watchAdButton = Choice(Palette.Blue, videoFactor, "video", Cost("FREE")).Named("Video"),
            _vipBonusContainer = vip,
            VipButtonText = vipFactor,
        };
        var crystals = Choice(Palette.Pink, crystalFactor, "crystal", price).Named("Crystals");
        var collect = Kit.Button(Palette.Green, Kit.ChoiceWidth, ChoiceHeight, Caption("Collect")).Named("Collect");
        // The first pair ends at 640 + 156 = 796 and the second runs from 816 to 972, which leaves
        // 58 to the foot of the card.
        var card = Kit.Dialog(
            Palette.Gold,
            Kit.Title("Welcome back!"),
            CardHeight,
            popup.CloseButton,
            Night().Top(100),
            Kit.Note("While you were away, your balls earned", size: 42).Top(424),
            Kit.Tile(Kit.TileWidth, 124).With(Kit.Row(spacing: 16, Kit.Icon("coin", 96), popup._coinEarnedText)).Top(488),
            Pair(crystals.OnClick(popup.TrippleCoin), popup._watchAdButton.OnClick(popup.DoubleCoin)).Top(640),
            Pair(vip.OnClick(popup.VipLinkClick), collect.OnClick(popup.Collect)).Top(816));
        // The promotion begins at 280 + 1030 + 36 = 1346 and follows when the card's top or height
        // changes.
        return popup.Showing(card.Top(CardTop), PromotionPanel.Build().Top(CardTop + CardHeight + 36));
    }

    /// <summary>
    /// Hover sets its object's position on each update, so the moon floats inside a holder, and the
    /// holder carries the offset.
    /// </summary>
    private static Image Night() => Kit.Picture("Offers/night", Kit.TileWidth, 304).With(
        Effects.Sparkles(760, 220),
        new SceneObject("Moon") { Kit.Icon("moon", 150).With(new Hover(7, seconds: 4, degrees: 5)) }.Sized(150).At(-290, 52),
        Kit.Icon("coin-pile", 290).At(0, -2));

    /// <summary>
    /// Two choices of 410 and the gap of 28 make 848, the width of a tile, so the buttons line up
    /// with the tile above.
    /// </summary>
    private static LayoutGroup Pair(Button left, Button right) =>
        Kit.Row(Gap, left, right).Sized(Kit.TileWidth, ChoiceHeight);

    /// <summary>What the player gets, over what it takes.</summary>
    private static Button Choice(Swatch swatch, Text caption, string icon, Text cost) => Kit.Button(
        swatch, Kit.ChoiceWidth, ChoiceHeight, caption.At(0, 28), Kit.Row(spacing: 10, Kit.Icon(icon, 54), cost).At(0, -35));

    private static Text Caption(string text = "") => Kit.Label(text, size: 58, width: Kit.ChoiceWidth - 60);

    /// <summary>
    /// With an icon of 54 and a spacing of 10 this makes 324, which fits in a choice of 410.
    /// </summary>
    private static Text Cost(string text = "") => Kit.Label(text, size: 42, width: 260);
}
