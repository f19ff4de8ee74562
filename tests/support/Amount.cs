using System.Globalization;

namespace Sferix.Tests;

/// <summary>Amounts written as text, such as "1.5E+3", and read back as plain numbers.</summary>
internal static class Amount
{
    public static ScientificFloat Of(string text)
    {
        var halves = text.Split('E');
        var prefix = float.Parse(halves[0], CultureInfo.InvariantCulture);
        var power = halves.Length > 1 ? int.Parse(halves[1], CultureInfo.InvariantCulture) : 0;
        return prefix == 0 ? ScientificFloat.Zero : new(prefix, power);
    }

    public static double ToDouble(this ScientificFloat amount) => amount.Prefix * Math.Pow(10, amount.Power);
}
