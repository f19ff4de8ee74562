namespace Sferix.Engine;

/// <summary>For an <see cref="IDragHandler"/> that wants to hear of the beginning, while the touch is still where it was pressed.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
