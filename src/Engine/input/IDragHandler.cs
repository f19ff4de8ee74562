namespace Sferix.Engine;

/// <summary>For an object or a behaviour on which a drag can begin.</summary>
public interface IDragHandler
{
    /// <summary>Every movement of a drag that began on this object, wherever the pointer now is.</summary>
    void OnDrag(PointerEvent pointer);
}
