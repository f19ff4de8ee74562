namespace Sferix.Engine;

public interface IDragHandler
{
    /// <summary>Every movement of a drag that began on this object, wherever the pointer now is.</summary>
    void OnDrag(PointerEvent pointer);
}
