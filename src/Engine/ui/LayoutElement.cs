namespace Sferix.Engine;

/// <summary>Claims more room in a <see cref="LayoutGroup"/> than its object would get.</summary>
public sealed class LayoutElement : Behaviour
{
    public float MinWidth { get; set; }

    public float MinHeight { get; set; }
}
