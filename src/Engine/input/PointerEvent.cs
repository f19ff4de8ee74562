namespace Sferix.Engine;

/// <summary>The pointer as a handler sees it. Positions are points of the screen.</summary>
/// <param name="Delta">The movement since the previous event; for the first of a drag, since the press.</param>
/// <param name="Hit">The topmost raycast target under the pointer.</param>
/// <param name="Dragged">The object on which the drag began, if one is under way.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Hit, SceneObject? Dragged)
{
    /// <summary>The index of the touch. The left mouse button is touch 0, and there is no other.</summary>
    public int PointerId => 0;
}
