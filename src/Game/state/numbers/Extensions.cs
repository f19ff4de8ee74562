using System.Globalization;

namespace Game.Scripts.Helpers.FloatingPoint;

/// <summary>Turns plain numbers into amounts, cuts amounts to size and writes them for the player.</summary>
internal static class Extensions
{
    private const int KeptDigits = 5;
    private const int FirstAbbreviatedPower = 6;

    /// <summary>The value rounded to seven significant digits.</summary>
    public static ScientificFloat Scientify(this float value) => ScientificFloat.FromDouble(value);

    /// <inheritdoc cref="Scientify(float)"/>
    public static ScientificFloat Scientify(this decimal value)
    {
        if (value == 0)
            return ScientificFloat.Zero;

        var power = 0;
        for (; Math.Abs(value) >= 10; power++)
            value /= 10;
        for (; Math.Abs(value) < 1; power--)
            value *= 10;

        return new((int)Math.Round(value * 1_000_000, MidpointRounding.AwayFromZero) / 1e6f, power);
    }

    /// <summary>Truncates the amount in place: to a whole number below a million, to six digits from there on.</summary>
    public static ScientificFloat Round(this ScientificFloat value, int digits = KeptDigits)
    {
        value.Prefix = Truncate(value, digits, slack: 0);
        return value;
    }

    /// <summary>
    /// Truncates a balance in place to the digits that <see cref="Round"/> keeps. A binary prefix often lies just below the
    /// decimal it stands for, so what comes within a quarter of the next last digit counts as that one and no coin is lost.
    /// </summary>
    public static ScientificFloat RoundBalance(this ScientificFloat value)
    {
        var prefix = Truncate(value, KeptDigits, slack: 0.25);

        // The last coin of a large balance comes out of a subtraction as 0.95 or so.
        var isNearlyOneCoin = value is { Power: -1, Prefix: >= 7.5f };
        if (prefix == 10 || isNearlyOneCoin)
            value.Assign(1, value.Power + 1);
        else
            value.Prefix = prefix;

        return value;
    }

    /// <summary>The amount as the player sees it: 1,234 or 12.346m or 45.6aa.</summary>
    public static string Beautify(this ScientificFloat data) => Write(data, "0.###");

    /// <summary>The same with a fixed number of decimals from a million on, so that a running counter keeps its width.</summary>
    public static string Beautify(this ScientificFloat data, int decimalPlaces = KeptDigits) => Write(data, $"F{decimalPlaces}");

    internal static string PresentationPostFix(int power) => (power / 3) switch
    {
        0 or 1 => "",
        2 => "m",
        3 => "b",
        4 => "t",
        var group => $"{(char)('a' + (group - 5) / 26)}{(char)('a' + (group - 5) % 26)}",
    };

    private static float Truncate(ScientificFloat value, int digits, double slack)
    {
        var decimals = (int)Math.Min(digits, Math.Abs((long)value.Power));
        return (float)(Math.Truncate(value.Prefix * PowersOfTen.AsDouble(decimals) + slack) * PowersOfTen.AsDouble(-decimals));
    }

    private static string Write(ScientificFloat data, string abbreviatedFormat)
    {
        if (data.Power < FirstAbbreviatedPower)
        {
            var whole = Math.Round(data.Prefix * PowersOfTen.AsDouble(data.Power), MidpointRounding.AwayFromZero);
            return whole == 0 ? "0" : whole.ToString("n0", CultureInfo.InvariantCulture);
        }

        // Only as a decimal does a half round the same way in both formats.
        var shown = (decimal)Math.Round(data.Prefix * PowersOfTen.AsDouble(data.Power % 3), 6);
        return shown.ToString(abbreviatedFormat, CultureInfo.InvariantCulture) + PresentationPostFix(data.Power);
    }
}
