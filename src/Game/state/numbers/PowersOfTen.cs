namespace Game.Scripts.Helpers.FloatingPoint;

/// <summary>Powers of ten, looked up for every exponent that a float can have.</summary>
internal static class PowersOfTen
{
    private const int Reach = 64;

    private static readonly double[] Table = [.. Enumerable.Range(-Reach, 2 * Reach + 1).Select(power => Math.Pow(10, power))];

    public static double AsDouble(int power) => power is >= -Reach and <= Reach ? Table[power + Reach] : Math.Pow(10, power);

    public static float AsSingle(int power) => (float)AsDouble(power);
}
