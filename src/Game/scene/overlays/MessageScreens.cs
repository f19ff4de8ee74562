/*
 * Builds three overlays from one recipe: a message card whose OK button is also the overlay's
 * CloseButton. Each public method supplies a constructor lambda, a colour, a picture and the
 * words; the private Build makes the button, passes it to the lambda and shows the card.
 */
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
        Kit.Showcase(340, Kit.Icon("check", 220)).Sized(IconSize),
        "Your purchase was successful.",
        Effects.Confetti(playOnEnable: true).At(0, 380));

    /// <summary>
    /// The overlay comes from a callback because the three are different types that take their
    /// button in an object initialiser.
    /// </summary>
    private static T Build<T>(
        Func<Button, T> create, Swatch swatch, string title, SceneObject picture, string words, params SceneObject[] behind)
        where T : OverlayView
    {
        var ok = Kit.TextButton(Palette.Green, "OK");
        // What is passed as behind goes first in the list, so the confetti lies under the card.
        return create(ok).Showing([.. behind, Kit.Message(swatch, title, picture, words, ok)]);
    }
}
