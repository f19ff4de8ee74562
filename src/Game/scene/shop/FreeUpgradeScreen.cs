/*
 * Builds the upgrade offer around two portraits, a large one for the new ball and a small one for
 * the old. The parts are made first, because the popup keeps references to them and the dialog
 * places the same objects. The two choices and the close button then call methods of the popup, so
 * its state decides what a click does.
 */
namespace Sferix.Game.Scene;

/// <summary>The offer of a better ball, which stands above the bought one until it takes its place.</summary>
internal static class FreeUpgradeScreen
{
    public static FreeUpgradePopup Build(ShopBallCollection balls)
    {
        var (newBall, oldBall, price) = (Kit.Portrait(310), Kit.Portrait(170), Kit.Label(size: 60));
        // One button serves twice: the popup knows it as its CloseButton and the dialog draws it.
        var close = Kit.CloseButton();
        var popup = new FreeUpgradePopup
        {
            CloseButton = close,
            _shopBallCollection = balls,
            _newBall = newBall,
            _oldBall = oldBall,
            _newBallContainer = Kit.Showcase(500, newBall.Picture),
            _crystalPriceText = price,
            _crystalButton = Kit.CrystalChoice(price),
            _watchAdButton = Kit.VideoChoice(),
            UpgradedLook = new SceneObject("Upgraded")
            {
                Effects.Ripple(900, playOnEnable: true, Palette.Gold.Bottom).At(0, 90),
                Effects.StarBurst(420, playOnEnable: true, Palette.Festive).At(0, 90),
                Kit.Label("Upgraded!", size: 96, color: Palette.Yellow).Bottom(150).With(new PopIn()),
            },
        };

        // What belongs to the offer fades away with the old ball.
        oldBall.Picture.With(
            Chevrons().At(-150, 20), Chevrons().At(150, 20), Kit.Note("Get a better ball instead", size: 50).At(0, -170));
        // The click goes to the popup's own handler, so that closing passes through the offer's
        // logic.
        close.OnClick(popup.PopupCloseButtonClicked);
        return popup.Showing(Kit.Dialog(
            Palette.Blue,
            Kit.Title("Free upgrade!"),
            height: 1086,
            close,
            new SceneObject("Balls") { popup._newBallContainer, oldBall.Picture }.At(0, 110),
            popup._crystalButton.OnClick(popup.UpgradeWithCrystals),
            popup._watchAdButton.OnClick(popup.WatchAdForReward),
            popup.UpgradedLook));
    }

    /// <summary>
    /// Makes a new picture on each call, since the offer needs one on either side of the old ball,
    /// at -150 and at 150.
    /// </summary>
    private static Image Chevrons() => Kit.Icon("chevrons", 100);
}
