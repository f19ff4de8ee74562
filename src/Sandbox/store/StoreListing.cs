using System.Globalization;

namespace Sferix.Sandbox;

/// <summary>A product as its maker has entered it in the store.</summary>
/// <param name="Term">Gives the end of a subscription that begins at a time.</param>
internal sealed record StoreListing(string Title, string Description, decimal Dollars, Func<DateTime, DateTime>? Term = null)
{
    public static IReadOnlyDictionary<string, StoreListing> All { get; } = new Dictionary<string, StoreListing>
    {
        ["sferix_group1_weekly"] = new("Weekly VIP", "7 days free. It does not renew.", 4.99m, start => start.AddDays(7)),
        ["sferix_group1_yearly"] = new("Yearly VIP", "One year. It does not renew.", 49.99m, start => start.AddYears(1)),
        ["sferix_crystal1"] = Pack("Handful", 0.99m),
        ["sferix_crystal2"] = Pack("Heap", 4.99m),
        ["sferix_crystal3"] = Pack("Bag", 9.99m),
        ["sferix_crystal4"] = Pack("Hoard", 19.99m),
        ["sferix_crystal5"] = Pack("Treasure", 49.99m),
        ["sferix_crystal6"] = Pack("Fortune", 99.99m),
    };

    /// <summary>The product with its price in the currency that goes with the device's language.</summary>
    public StoreProductMetadata Localize(string language)
    {
        var (price, format, currency) = language switch
        {
            "German" or "French" or "Spanish" or "Italian" => (Dollars, "0.00 €", "EUR"),
            "Japanese" => (Math.Round(Dollars) * 150, "¥0", "JPY"),
            _ => (Dollars, "$0.00", "USD"),
        };
        var digits = new NumberFormatInfo { NumberDecimalSeparator = currency == "EUR" ? "," : "." };
        return new(Title, Description, price, price.ToString(format, digits), currency);
    }

    private static StoreListing Pack(string size, decimal dollars) => new($"{size} of crystals", "A one-time purchase.", dollars);
}
