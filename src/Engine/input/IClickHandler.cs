namespace Sferix.Engine;

/// <summary>For an object or a behaviour that can be clicked.</summary>
public interface IClickHandler
{
    /// <summary>The pointer was pressed and let go on this object, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}
