/*
 * Builds the bar with the speed, buy and shop buttons. Build first fills a BottomBarElement with
 * the texts, icons and state objects that it changes while the game runs; the three button methods
 * then place those same objects on their buttons and bind the clicks to that element. The buttons
 * are returned beside the bar so that others can point at them.
 */
namespace Sferix.Game.Scene;

/// <summary>The three buttons under the grid.</summary>
internal static class BottomBar
{
    private const float Line = 1695;
    private const float SideWidth = 230;
    private const float SideHeight = 152;
    /// <summary>
    /// Leaves 20 free on either side of a caption: 230 - 40 = 190.
    /// </summary>
    private const float CaptionWidth = SideWidth - 40;

    public static BottomBarParts Build(ShopBallCollection balls)
    {
        // Must be complete before the button methods run, for they read their contents from it.
        var bar = new BottomBarElement
        {
            BallCollection = balls,
            BallIcon = Kit.Frame(118),
            BallIconContainer = Kit.Plate(Color.White, 116, 116, radius: 58),
            CoinImage = Kit.Icon("coin", 72),
            CoinAmountText = Kit.Label(size: 62, width: 230).Named("Price"),
            _purchaseButton = Kit.Button(Palette.Green, 500, 164).Named("BuyButton"),
            SpeedModifierText = Kit.Label(size: 62, width: 96),
            _x2ButtonIdleState = new SceneObject("Idle"),
            _x2ButtonActiveState = new SceneObject("Running").Inactive(),
            _x2ButtonActiveStateTimerText = Kit.Label(size: 38, width: CaptionWidth).Named("Timer"),
            ShopButtonFreeIndicator = Kit.Badge("FREE").Named("FreeBadge").Inactive(),
        };
        // The centres leave equal gaps of 30: the speed button spans 30 to 260, the buy button 290
        // to 790 and the shop button 820 to 1050. A new width needs new centres.
        var speed = SpeedButton(bar).CenteredAt(145, Line);
        var buy = BuyButton(bar).CenteredAt(540, Line);
        var shop = ShopButton(bar).CenteredAt(935, Line);
        return new BottomBarParts(new SceneObject("BottomBar") { bar, speed, buy, shop }, speed, buy, shop);
    }

    /// <summary>
    /// The caption of the idle state and the timer of the active state share one place, so only one
    /// state may show at a time; the active one starts hidden. The modifier text belongs to neither
    /// and stays in both.
    /// </summary>
    private static Button SpeedButton(BottomBarElement bar) => Kit.Button(
        Palette.Blue,
        SideWidth,
        SideHeight,
        Kit.Row(spacing: 6, Kit.Picture("Effects/bolt", 60, 60), bar.SpeedModifierText).At(0, 22),
        bar._x2ButtonIdleState.With(Kit.Label("Speed", size: 38, width: CaptionWidth).At(0, -36)),
        bar._x2ButtonActiveState.With(
            Effects.Sparkles(SideWidth, 0, Color.White).At(0, 60), bar._x2ButtonActiveStateTimerText.At(0, -36)))
        .Named("SpeedButton").OnClick(bar.DoubleSpeedButtonClick);

    /// <summary>
    /// This button already exists as the element's _purchaseButton, so it is filled through its
    /// face instead of being created here.
    /// </summary>
    private static Button BuyButton(BottomBarElement bar)
    {
        const float AboveLip = Shapes.Lip / 2;
        bar._purchaseButton.Face.With(
            bar.BallIconContainer.With(bar.BallIcon).At(-162, AboveLip),
            Kit.Row(spacing: 8, bar.CoinImage, bar.CoinAmountText).At(68, AboveLip));
        return bar._purchaseButton.OnClick(bar.PurchaseButtonClick);
    }

    /// <summary>
    /// The badge sits in the upper right corner, its middle 8 below the top edge (152 / 2 - 68),
    /// and is hidden until something activates it.
    /// </summary>
    private static Button ShopButton(BottomBarElement bar) => Kit.Button(
        Palette.Gold,
        SideWidth,
        SideHeight,
        Kit.Label("Shop", size: 62, width: CaptionWidth),
        bar.ShopButtonFreeIndicator.At(72, 68))
        .Named("ShopButton").OnClick(bar.OpenShop);
}
