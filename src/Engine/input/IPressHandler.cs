namespace Sferix.Engine;

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the pointer was let go, or has begun a drag.</summary>
    void OnRelease(PointerEvent pointer);
}
