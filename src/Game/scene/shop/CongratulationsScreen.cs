/*
 * Makes the parts that CongratulationsPopup needs to reach, hands them to it, and then lays the
 * same objects out on a blue dialog. Popup and card share these objects, so what the popup changes
 * on a portrait or a bar shows on the card.
 */
namespace Sferix.Game.Scene;

/// <summary>The card that shows off a ball that came as a gift.</summary>
internal static class CongratulationsScreen
{
    public static CongratulationsPopup Build(ShopBallCollection balls)
    {
        // The whole bar goes into a fact on the card, while the popup holds just its fill.
        var (speed, earning) = (Kit.GradeBar(Palette.Blue), Kit.GradeBar(Palette.Gold));
        var popup = new CongratulationsPopup
        {
            CloseButton = Kit.ContinueButton(),
            _shopBallCollection = balls,
            _freeBallImage = Kit.Portrait(380),
            _speedFillImage = speed.Fill,
            _earningFillImage = earning.Fill,
            _particle = Effects.Confetti(),
        };
        return popup.Showing(
            popup._particle.At(0, 520),
            Kit.Dialog(
                Palette.Blue,
                Kit.Title("Congratulations!"),
                height: 1160,
                close: null,
                Kit.Showcase(560, popup._freeBallImage.Picture).Top(84),
                Kit.Fact(Palette.Sand, Kit.Icon("speed"), "Speed", speed).Top(660),
                Kit.Fact(Palette.Sand, Kit.Icon("earning"), "Earning", earning).Top(788),
                popup.CloseButton.AtFoot()));
    }
}
