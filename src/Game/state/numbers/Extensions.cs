using System.Globalization;

namespace Game.Scripts.Helpers.FloatingPoint;

/// <summary>Turns plain numbers into amounts, cuts amounts to size and writes them for the player.</summary>
internal static class Extensions
{
    private const int KeptDigits = 5;
    private const int FirstAbbreviatedPower = 6;

    /// <summary>
    /// How far the binary sum of two amounts may stray from their decimal sum, as a part of the larger: two and a half steps of
    /// a float, whose step is at most 2^-23 of its value.
    /// </summary>
    private const double SumError = 2.5 / (1 << 23);

    /// <summary>A sum cancels at most the digits that a float holds, so an operand further above the value did not make it.</summary>
    private const int FloatDigits = 7;

    /// <summary>A float prefix holds no decimal digit below this one.</summary>
    private const decimal FinestStep = 1e-9m;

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
        value.Prefix = Truncate(value, digits);
        return value;
    }

    /// <summary>
    /// Truncates a balance in place as <see cref="Round"/> does, once the error of the binary sum that made it is taken back. The
    /// sum of two short decimals is a short decimal, so of those that lie within a few float steps of the operands, the one with
    /// the fewest digits is the sum that was meant: 4.5599999E+16 stands for 4.56E+16, and 999,999 - 999,998, which comes out
    /// as 0.95, stands for 1. A decimal that the binary sum tells apart is truncated as it stands.
    /// </summary>
    /// <param name="operand">The larger operand of the sum, such as the balance before a payment, whose float steps count.</param>
    public static ScientificFloat RoundBalance(this ScientificFloat value, ScientificFloat operand)
    {
        if (value.Prefix == 0)
            return value;

        var meant = Shortest((decimal)(double)value.Prefix, Tolerance(value, operand));
        var decimals = (int)Math.Min(KeptDigits, Math.Abs((long)value.Power));
        var kept = Math.Truncate(meant * Scale(decimals)) / Scale(decimals);
        if (Math.Abs(kept) >= 10)
            value.Assign((float)(kept / 10), value.Power + 1);
        else
            value.Prefix = (float)kept;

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

    private static float Truncate(ScientificFloat value, int digits)
    {
        var decimals = (int)Math.Min(digits, Math.Abs((long)value.Power));
        return (float)(Math.Truncate(value.Prefix * PowersOfTen.AsDouble(decimals)) * PowersOfTen.AsDouble(-decimals));
    }

    /// <summary>The error of the sum, in units of the value's power.</summary>
    private static decimal Tolerance(ScientificFloat value, ScientificFloat operand)
    {
        var largest = MathF.Abs(value.Prefix);
        var gap = (long)operand.Power - value.Power;
        if (operand.Prefix != 0 && gap is >= 0 and <= FloatDigits)
            largest = Math.Max(largest, MathF.Abs(operand.Prefix) * PowersOfTen.AsSingle((int)gap));

        return (decimal)(SumError * largest);
    }

    /// <summary>Of the decimals within the tolerance of the value, the one with the fewest significant digits.</summary>
    private static decimal Shortest(decimal value, decimal tolerance)
    {
        for (var step = 1m; step >= FinestStep; step /= 10)
        {
            var candidate = Math.Round(value / step, MidpointRounding.AwayFromZero) * step;
            if (Math.Abs(candidate - value) <= tolerance)
                return candidate;
        }

        return value;
    }

    private static decimal Scale(int decimals) => (decimal)PowersOfTen.AsDouble(decimals);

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
