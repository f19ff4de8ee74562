namespace Sferix.Engine;

/// <summary>For an object or a behaviour that reacts while the pointer is down on it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the pointer was let go, or has begun a drag.</summary>
    void OnRelease(PointerEvent pointer);
}
