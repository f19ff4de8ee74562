namespace Sferix.Game.Scene;

/// <summary>The overlays that say one thing and wait for an OK.</summary>
internal static class MessageScreens
{
    private const float IconSize = 260;

    public static NoInternetOverlay NoInternet() => Build(
        ok => new NoInternetOverlay { CloseButton = ok },
        Palette.Red,
        "No internet",
        Kit.Icon("no-internet", IconSize),
        "Please check your connection\nand try again.");

    public static PurchaseFailedOverlay PurchaseFailed() => Build(
        ok => new PurchaseFailedOverlay { CloseButton = ok },
        Palette.Red,
        "Purchase failed",
        Kit.Icon("warning", IconSize),
        "Your purchase could not be completed.\nPlease try again.");

    public static PurchaseSuccessOverlay PurchaseSuccess() => Build(
        ok => new PurchaseSuccessOverlay { CloseButton = ok },
        Palette.Green,
        "Thank you!",
        new SceneObject("Done").Sized(IconSize)
            .With(Effects.Rays(360), Kit.Icon("check", 220), Effects.Confetti(playOnEnable: true)),
        "Your purchase was successful.");

    private static T Build<T>(Func<Button, T> create, Swatch swatch, string title, SceneObject picture, string words)
        where T : OverlayView
    {
        var ok = Kit.TextButton(Palette.Green, "OK");
        return create(ok).Showing(Kit.Message(swatch, title, picture, words, ok));
    }
}
