namespace Sferix.Engine;

/// <summary>For an <see cref="IDragHandler"/> that wants to hear of the end.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
