/*
 * Builds an upgrade's row from a picture, two texts and three looks for the right-hand side: buy,
 * owned and locked. The three looks stand on the same spot with the same width, so
 * ShopOtherElement, which holds them, has to show one at a time. It is also the target of the buy
 * button's click.
 */
namespace Sferix.Game.Scene;

/// <summary>One level of an upgrade on the shop's shelf: its picture, what it does, and its price or why it has none.</summary>
internal static class UpgradeRow
{
    /// <summary>
    /// The words run from 220 to 532. The picture's plate ends at 18 + 174 = 192 and the button
    /// begins at 880 - 20 - 304 = 556, so wider words would soon touch the button.
    /// </summary>
    private const float WordsWidth = 312;
    private const float WordsLeft = 220;

    public static SceneObject Build()
    {
        var (picture, price) = (Kit.Frame(158), ShopScreen.Figure());
        // This one object is both the look to show and the button to press.
        var buy = ShopScreen.BuyButton(ShopScreen.Price("coin", price));
        var row = new ShopOtherElement
        {
            BuyLook = buy,
            OwnedLook = Standing(Color.White, "check", "Owned", Palette.Green.Lip),
            LockedLook = Standing(Palette.Groove, "lock", "Locked", Palette.Muted),
            _buyButton = buy,
            _otherSprite = picture,
            _otherPriceText = price,
            _otherTitleText = Kit.Note(size: 42, width: WordsWidth, color: Palette.Ink).Aligned(TextAlignment.MiddleLeft),
            _otherSubTitleText = Kit.Paragraph(size: 34, width: WordsWidth, lines: 2).Aligned(TextAlignment.MiddleLeft),
            _discountText = Kit.Label(size: 44, width: 110, color: Palette.Yellow).Aligned(TextAlignment.MiddleRight),
        };
        return ShopScreen.Row(
            "UpgradeRow",
            picture.With(row._discountText.Right(0).Bottom(-4)),
            row,
            Kit.Column(spacing: 6, row._otherTitleText, row._otherSubTitleText)
                .Sized(WordsWidth, ShopScreen.RowHeight).Left(WordsLeft),
            buy.OnClick(row.PurchaseUpgrade),
            row.OwnedLook,
            row.LockedLook);
    }

    /// <summary>Flat, so that it is not taken for a button.</summary>
    private static Image Standing(Color plate, string icon, string word, Color ink) =>
        Kit.Plate(plate, ShopScreen.ButtonWidth, 114).Named(word).Right(20)
            .With(ShopScreen.Price(icon, Kit.Note(word, size: 44, width: 170, ink)));
}
