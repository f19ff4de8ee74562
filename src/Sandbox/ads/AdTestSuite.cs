/*
 * Builds a card whose height follows the number of ad units, with one row for each. A row's button
 * passes the unit's kind to the show callback and leaves this dialog open. SandboxAds supplies
 * both the units and the callback.
 */
namespace Sferix.Sandbox;

/// <summary>The ad service's test screen: a row for each unit id, from which its ad can be shown.</summary>
public sealed class AdTestSuite : SandboxDialog
{
    private const float RowHeight = 170;
    private const float Spacing = 20;

    /// <param name="units">A unit that the service does not know has no kind.</param>
    internal AdTestSuite(IReadOnlyList<(string Id, AdKind? Kind)> units, Action<AdKind> show) : base(nameof(AdTestSuite))
    {
        // Each row counts with one spacing, so three units take 3 * 190 = 570 and the card is 1010
        // high. The fixed 440 covers the 236 above the rows and the Close button with its margin
        // below them.
        var rowsHeight = units.Count * (RowHeight + Spacing);
        Add(Look.Card(
            "TEST ADS",
            height: rowsHeight + 440,
            Look.Line("Ad units", 64).Top(80),
            Look.Line(units.Count == 0 ? "None is active." : "What you show here earns nothing.", 38, Look.Lilac).Top(166),
            new LayoutGroup("Units", Axis.Vertical, Spacing).Sized(Look.ContentWidth, rowsHeight).Top(236)
                .With(units.Select(unit => Row(unit.Id, unit.Kind, show))),
            Look.QuietButton("Close", () => Close()).Bottom(56)));
    }

    private static Image Row(string id, AdKind? kind, Action<AdKind> show)
    {
        var row = Look.Plate(Look.Dusk, Look.ContentWidth, RowHeight).Named(id).With(
            Look.Line(NameOf(kind), 46, width: 500).AlignedLeft().Left(36).Top(32),
            Look.Line(id, 34, Look.Lilac, width: 500).AlignedLeft().Left(36).Top(96));
        // A unit without a kind still gets its row, but no button, as there is no ad to show for
        // it.
        return kind is { } known ? row.With(Look.MainButton("Show", () => show(known), width: 210).Right(24)) : row;
    }

    private static string NameOf(AdKind? kind) => kind switch
    {
        AdKind.Banner => "Banner",
        AdKind.Interstitial => "Interstitial",
        AdKind.RewardedVideo => "Rewarded video",
        AdKind.OfferWall => "Offer wall",
        _ => "Unknown unit",
    };
}
