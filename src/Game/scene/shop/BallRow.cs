/*
 * Builds one row of the shop: the widgets are made first, handed to a ShopBallElement and then
 * placed in the row along with it. The buy button holds five alternative looks, for coins,
 * crystals, video, locked and closed. They start inactive, and the element has a field for each,
 * so a look appears once it is activated. The grade bars and the question mark plate start at the
 * same left edge.
 */
namespace Sferix.Game.Scene;

/// <summary>A ball on the shop's shelf: its picture, its two grades and a button that says how it can be had.</summary>
internal static class BallRow
{
    private const float BarWidth = 310;
    private const float BarsLeft = 220;

    public static SceneObject Build()
    {
        var portrait = Kit.Portrait(154);
        var (speed, earning) = (Kit.Bar(Palette.Blue, BarWidth, 26), Kit.Bar(Palette.Gold, BarWidth, 26));
        var (coins, crystals) = (ShopScreen.Figure(), ShopScreen.Figure(size: 52));
        var (neededBall, neededLevel) = (Kit.Frame(76), Kit.Label(size: 38, width: 54));
        var neededCount = Kit.Label(size: 34, width: 56, color: Palette.Yellow);
        var discount = Kit.Note(size: 30, width: 96, color: Color.White);
        var (coinLook, crystalLook) = (Look(Palette.Green, "coin", coins), Look(Palette.Pink, "crystal", crystals));
        var videoLook = Look(Palette.Blue, "video", ShopScreen.Figure("FREE", size: 48));
        // The count is a child of the ball's frame, so it moves and disappears with that picture,
        // while the level number stands on its own.
        var lockedLook = Kit.Row(
            spacing: 6,
            Kit.Icon("lock", 54),
            neededBall.With(neededCount.Right(-6).Bottom(-14)),
            Kit.Label("Lv.", size: 38, width: 58),
            neededLevel).Inactive();
        var closedLook = Kit.Icon("lock", 72).Inactive();
        var row = new ShopBallElement
        {
            _ballSprite = portrait,
            _ballDisableSprite = Sprite.Load("Balls/mystery"),
            _bars = new SceneObject("Grades") { Grade("Speed", speed).Top(24), Grade("Earning", earning).Top(108) },
            _ballSpeedSliderFillImage = speed.Fill,
            _ballEarningSliderImage = earning.Fill,
            _questionObject = Kit.Plate(Palette.Groove, BarWidth, 126, radius: 30).Left(BarsLeft)
                .With(Kit.Note("?", 96, 100, Palette.Cream)),
            _buyButton = ShopScreen.BuyButton(coinLook, crystalLook, videoLook, lockedLook, closedLook),
            _buyWithCoin = coinLook,
            _buyWithCrystal = crystalLook,
            _buyWithAd = videoLook,
            _locked = lockedLook,
            _closed = closedLook,
            _ballPriceText = coins,
            _cristalPriceText = crystals,
            _discountIndicator = Kit.Badge(discount).Right(6).Top(0),
            _discountAmounText = discount,
            _unlockRequirementImage = neededBall,
            _unlockRequiremenText = neededLevel,
            _unlockQuantityText = neededCount,
        };
        // Wired after the initialiser, because the handler is a method of the row, which does not
        // exist yet while its button is made.
        row._buyButton.OnClick(row.PurchaseBall);
        // The stars are placed in the row last and so lie over the rest. SaleCheer sits on the
        // portrait's picture and is given both the row and the stars.
        var stars = Effects.StarBurst(reach: 150, colors: Palette.Festive).At(-335, 0);
        portrait.Picture.Add(new SaleCheer(row, stars));
        return ShopScreen.Row(
            "BallRow", portrait.Picture, row, row._bars, row._questionObject, row._buyButton, row._discountIndicator, stars);
    }

    /// <summary>
    /// The colour comes with the look and not with the button, so the three price looks can differ
    /// on one button.
    /// </summary>
    private static SceneObject Look(Swatch swatch, string icon, Text figure) =>
        ShopScreen.Price(icon, figure).With(new ButtonLook(swatch)).Inactive();

    /// <summary>
    /// With a height of 70, the grades placed at 24 and 108 fill 24 to 94 and 108 to 178, which
    /// leaves 14 between them.
    /// </summary>
    private static SceneObject Grade(string name, Slider bar) => new SceneObject(name)
    {
        Kit.Note(name, size: 30, BarWidth).Aligned(TextAlignment.MiddleLeft).Top(2), bar.Bottom(0),
    }.Sized(BarWidth, 70).Left(BarsLeft);
}
