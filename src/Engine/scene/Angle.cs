namespace Sferix.Engine;

/// <summary>Angles are degrees, counter-clockwise from the right.</summary>
public static class Angle
{
    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
