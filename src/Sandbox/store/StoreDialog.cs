/*
 * Shows a product's title, description and price above two buttons, each of which closes the
 * dialog and then runs its callback. It charges nothing itself and leaves that to the buy
 * callback.
 */
namespace Sferix.Sandbox;

/// <summary>Asks the player whether to go through with a purchase.</summary>
public sealed class StoreDialog : SandboxDialog
{
    /// <summary>
    /// Two buttons and both margins take 2 * 388 + 2 * 60 = 896 of the card's width.
    /// </summary>
    private const float ButtonWidth = 388;
    private const float Margin = 60;

    public StoreDialog(StoreProductMetadata product, Action buy, Action cancel) : base(nameof(StoreDialog)) => Add(Look.Card(
        "TEST PURCHASE",
        height: 690,
        Look.Line(product.Title, 64).Top(84),
        Look.Line(product.Description, 38, Look.Lilac).Top(168),
        Look.Plate(Look.Dusk, Look.ContentWidth, 150).Top(246).With(Look.Line(product.PriceText, 88, Look.Mint)),
        Look.Line("This is only a test. No money moves.", 36, Look.Lilac).Top(422),
        Look.QuietButton("Cancel", () => Close(cancel), ButtonWidth).Left(Margin).Bottom(Margin),
        Look.MainButton("Buy", () => Close(buy), ButtonWidth).Right(Margin).Bottom(Margin)));
}
