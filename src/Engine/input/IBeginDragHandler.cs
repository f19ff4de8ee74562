namespace Sferix.Engine;

/// <summary>For an <see cref="IDragHandler"/> that wants to hear of the beginning, at the place of the press.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
