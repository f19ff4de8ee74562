namespace Sferix.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
