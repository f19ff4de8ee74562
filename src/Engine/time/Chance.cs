namespace Sferix.Engine;

/// <summary>The one source of chance: the same seed gives the same game.</summary>
public static class Chance
{
    private static Random _source = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector2 InsideUnitCircle => Angle.ToDirection(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : _source.Next(min, limit);
}
