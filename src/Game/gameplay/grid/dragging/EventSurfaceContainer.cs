namespace Game.Scripts.Behaviours;

/// <summary>Knows every surface, and finds the one that a dragged content lies over.</summary>
internal sealed class EventSurfaceContainer : Singleton<EventSurfaceContainer>
{
    public List<EventSurfaceBehaviour> Surfaces { get; } = [];

    /// <summary>The first overlapped surface, unless a later one is both overlapped more deeply and of higher priority.</summary>
    public EventSurfaceBehaviour? GetClosestOverlappingSurface(EventSurfaceBehaviour self, Collider collider)
    {
        EventSurfaceBehaviour? best = null;
        var bestDistance = 0f;
        foreach (var surface in Surfaces)
        {
            var distance = collider.DistanceTo(surface.SurfaceArea);
            if (surface == self || distance >= bestDistance || surface.IsDimmed)
                continue;

            if (best is null || surface.DropContainer.Priority > best.DropContainer.Priority)
                (best, bestDistance) = (surface, distance);
        }

        return best;
    }
}
