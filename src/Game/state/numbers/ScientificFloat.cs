using System.Globalization;

namespace Game.Scripts.Helpers.FloatingPoint;

/// <summary>An amount of any size: a prefix of about seven digits times a power of ten. All money is of this type.</summary>
internal sealed partial class ScientificFloat : IObservableModel
{
    [Serialized] private float _prefix;
    [Serialized] private int _power;

    public ScientificFloat() { }

    /// <summary>Moves the decimal point until the prefix has one digit before it. For nothing, use <see cref="Zero"/>.</summary>
    public ScientificFloat(float prefix, int power)
    {
        if (prefix == 0)
            throw new ArgumentException("Prefix of a scientific expression should be higher than 1!");
        if (!float.IsFinite(prefix))
            throw new ArgumentException("An amount must be finite.");

        var magnitude = MathF.Abs(prefix);
        while (magnitude is >= 10 or < 1)
        {
            // The logarithm of 99.99999 rounds to 2, and the next pass takes that back.
            var shift = (int)MathF.Floor(Log10(magnitude));
            magnitude /= PowersOfTen.AsSingle(shift);
            power += shift;
        }

        _prefix = MathF.CopySign(magnitude, prefix);
        _power = power;
    }

    public event Action? PropertyChanged;

    public static ScientificFloat Zero => new();

    public static ScientificFloat MaxValue => new(9.99999f, int.MaxValue);

    /// <summary>The value with the lowest power: tiny, but positive.</summary>
    public static ScientificFloat MinValue => new(9.99999f, int.MinValue);

    public float Prefix
    {
        get => _prefix;
        set => Assign(value, _power);
    }

    public int Power
    {
        get => _power;
        set => Assign(_prefix, value);
    }

    public static implicit operator ScientificFloat(float value) => value.Scientify();

    public static implicit operator ScientificFloat(int value) => FromDouble(value);

    public static implicit operator ScientificFloat(decimal value) => value.Scientify();

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{_prefix:G7}{(_power < 0 ? "E" : "E+")}{_power}");

    /// <summary>Rounds a float or an integer, which a double holds exactly, to seven significant digits.</summary>
    internal static ScientificFloat FromDouble(double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentException("An amount must be finite.");
        if (Math.Abs(value) <= float.Epsilon)
            return Zero;

        var power = (int)Math.Floor(Math.Log10(Math.Abs(value)));
        var millionths = power <= 6 ? value * PowersOfTen.AsDouble(6 - power) : value / PowersOfTen.AsDouble(power - 6);
        return new((float)Math.Round(millionths, MidpointRounding.AwayFromZero) / 1e6f, power);
    }

    /// <summary>Changes both halves at once and as they are given, so that no listener sees half a change.</summary>
    internal void Assign(float prefix, int power)
    {
        if (prefix == _prefix && power == _power)
            return;

        (_prefix, _power) = (prefix, power);
        PropertyChanged?.Invoke();
    }

    private static float Log10(float value) => (float)Math.Log10(value);
}
