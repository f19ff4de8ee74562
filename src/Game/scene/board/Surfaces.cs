namespace Sferix.Game.Scene;

/// <summary>Makes objects take part in dragging and dropping.</summary>
internal static class Surfaces
{
    /// <summary>A ball overlaps so small a circle only from within the same cell, so no neighbour claims a drop.</summary>
    private const float CellCore = 18;

    public static T AsSurfaceOf<T>(this T sceneObject, DropContainerBehaviour container, float radius = CellCore)
        where T : SceneObject
    {
        var collider = new CircleCollider(radius);
        (sceneObject.Tag, sceneObject.RaycastTarget) = (EventSurfaceBehaviour.EventSurfaceTag, true);
        return sceneObject.With(collider, new EventSurfaceBehaviour { _dropContainer = container, _surfaceCollider = collider });
    }
}
