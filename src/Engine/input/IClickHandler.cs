namespace Sferix.Engine;

public interface IClickHandler
{
    /// <summary>The pointer was pressed and let go on this object, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}
