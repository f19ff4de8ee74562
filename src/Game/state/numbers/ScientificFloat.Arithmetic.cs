namespace Game.Scripts.Helpers.FloatingPoint;

// The precision of each step below decides the last digit of every price and earning.
internal sealed partial class ScientificFloat
{
    /// <summary>Values whose powers lie further apart do not mix.</summary>
    private const int WidestGap = 30;

    /// <summary>Returns the greater operand itself when the other is too small to count.</summary>
    public static ScientificFloat operator +(ScientificFloat a, ScientificFloat b) =>
        CanMix(a, b) ? AddInternal(a._prefix, b._prefix, a._power, b._power) : Max(a, b);

    /// <summary>Returns the left operand itself when the right one is too small to count.</summary>
    public static ScientificFloat operator -(ScientificFloat a, ScientificFloat b)
    {
        if (CanMix(a, b))
            return AddInternal(a._prefix, -b._prefix, a._power, b._power);

        return a >= b || b._prefix == 0 ? a : new(-b._prefix, b._power);
    }

    public static ScientificFloat operator *(ScientificFloat a, ScientificFloat b) =>
        a._prefix == 0 || b._prefix == 0 ? Zero : MultiplyInternal(a._prefix, b._prefix, a._power, b._power);

    public static ScientificFloat operator /(ScientificFloat a, ScientificFloat b)
    {
        if (a._prefix == 0)
            return Zero;
        if (b._prefix == 0)
            throw new DivideByZeroException();

        var wouldWrap = a._power == int.MaxValue && b._power < 0;
        return MultiplyInternal(a._prefix, 10 / b._prefix, a._power, wouldWrap ? -1 : -b._power - 1);
    }

    /// <summary>Takes away the quotient's first digit only, which leaves the true remainder for a quotient below ten.</summary>
    public static ScientificFloat operator %(ScientificFloat a, ScientificFloat b)
    {
        var quotient = a / b;
        quotient.Prefix = quotient._power < 0 ? 0 : MathF.Truncate(quotient._prefix);
        return a - b * quotient;
    }

    internal static float ClampPrefix(float prefix) => prefix switch
    {
        >= float.MaxValue => 9.99f,
        <= float.MinValue => -9.99f,
        _ => prefix,
    };

    private static bool CanMix(ScientificFloat a, ScientificFloat b) => Math.Abs((long)a._power - b._power) <= WidestGap;

    private static ScientificFloat AddInternal(float aPrefix, float bPrefix, int aPower, int bPower)
    {
        var power = Math.Min(aPower, bPower);
        var sum = ClampPrefix(PowersOfTen.AsSingle(aPower - power) * aPrefix)
            + ClampPrefix(PowersOfTen.AsSingle(bPower - power) * bPrefix);
        if (sum == 0)
            return Zero;

        var shift = (int)Math.Floor(Math.Log10(Math.Abs(sum)));
        return new(ClampPrefix((float)(sum / PowersOfTen.AsDouble(shift))), power + shift);
    }

    private static ScientificFloat MultiplyInternal(float aPrefix, float bPrefix, int aPower, int bPower)
    {
        var product = aPrefix * bPrefix;
        var shift = float.IsFinite(product) ? (int)Log10(MathF.Abs(product)) : 0;
        return new(ClampPrefix(product / PowersOfTen.AsSingle(shift)), aPower + bPower + shift);
    }
}
