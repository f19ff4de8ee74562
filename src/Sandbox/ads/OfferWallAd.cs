/*
 * Lists three offers on the stage that FullScreenAd provides, each with a button that reports a
 * payment through the callbacks. Whether an offer has been taken is kept only in its row, by which
 * of the button and the "Done" mark is active. A new showing builds new rows, so every offer can
 * pay again.
 */
using static System.FormattableString;

namespace Sferix.Sandbox;

/// <summary>The test offer wall. Each of its offers pays once a showing, for a tap.</summary>
public sealed class OfferWallAd : FullScreenAd
{
    private const string Currency = "tokens";

    internal OfferWallAd(AdCallbacks? callbacks) : base(nameof(OfferWallAd), "space", callbacks) => Stage.With(
        Look.Line("Offer wall", 124).Top(300),
        Look.Line("Pretend errands for pretend tokens", 48, Look.Lilac).Top(460),
        new LayoutGroup("Offers", Axis.Vertical, spacing: 36)
        {
            Offer("melon", "Taste a Moon Melon", 5, callbacks),
            Offer("rocket", "Send a parcel", 20, callbacks),
            Offer("planet", "Visit a planet", 50, callbacks),
        }.At(0, -40),
        Look.QuietButton("Back to the game", Dismiss, width: 640).Bottom(190));

    private static Image Offer(string picture, string errand, int amount, AdCallbacks? callbacks)
    {
        var row = Look.Plate(Look.Dusk, 960, 220).Named(errand);
        // Sits where the button does and starts hidden; Pay swaps the two.
        var done = Look.Line("Done", 50, Look.Mint, width: 220).Right(36).Inactive();
        return row.With(
            Look.Picture(picture, 160, 160).Left(32),
            Look.Line(errand, 48, width: 460).AlignedLeft().Left(222).Top(50),
            Look.Line(Invariant($"+{amount} {Currency}"), 40, Look.Yellow, width: 460).AlignedLeft().Left(222).Top(118),
            Look.MainButton("Do it", Pay, width: 220).Right(36),
            done);

        void Pay()
        {
            // The button goes before the payment is reported, so a second tap cannot pay twice. It
            // is the only button in the row, so the search finds the right one.
            row.GetInChildren<Button>()?.SetActive(false);
            done.SetActive(true);
            callbacks?.CurrencySpent?.Invoke(SandboxAds.Network, Currency, amount);
        }
    }
}
