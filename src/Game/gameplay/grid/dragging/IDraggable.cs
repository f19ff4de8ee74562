namespace Game.Scripts.Behaviours;

/// <summary>A content that the player can pick up. Positions are points of the screen.</summary>
internal interface IDraggable
{
    Collider Area { get; }

    void BeginDragging(Vector2 touchPosition);

    /// <param name="aboveSurface">Where the content would go if it were let go now.</param>
    void DragObject(Vector2 touchPosition, EventSurfaceBehaviour? aboveSurface);

    /// <summary>The drag is over without a drop, and the content returns to its cell.</summary>
    void EndDrag(Vector2 touchPosition);

    bool IsOverlapping(Collider surface);
}
