namespace Sferix.Game.Scene;

/// <summary>The card that shows off a ball that came as a gift.</summary>
internal static class CongratulationsScreen
{
    public static CongratulationsPopup Build(ShopBallCollection balls)
    {
        var (speed, earning) = (Kit.Bar(Palette.Blue, 420, 40), Kit.Bar(Palette.Gold, 420, 40));
        var popup = new CongratulationsPopup
        {
            CloseButton = Kit.TextButton(Palette.Green, "Continue").Named("Close"),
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
                height: 1180,
                close: null,
                Kit.Showcase(560, popup._freeBallImage.Picture).Top(84),
                Kit.Grade("speed", "Speed", speed, Palette.Sand).Top(660),
                Kit.Grade("earning", "Earning", earning, Palette.Sand).Top(792),
                popup.CloseButton.Bottom(76)));
    }
}
