namespace Sferix.Engine;

/// <summary>The direction of a line of objects.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
