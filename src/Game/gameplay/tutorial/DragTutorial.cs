namespace Game.Scripts.Behaviours;

/// <summary>A step that ends with a drag from one surface to another.</summary>
internal abstract class DragTutorial : TutorialBehaviour
{
    public EventSurfaceBehaviour? DragSource { get; set; }

    public EventSurfaceBehaviour? DragTarget { get; set; }

    /// <summary>Ends the step with any drop on the target, whether that takes it or not.</summary>
    public bool UseDefaultCompleteHandler { get; set; }

    public override void Initiate()
    {
        base.Initiate();
        DragSource?.SurfaceEndDragging += OnDragEnded;
        MoveBetweenSurfaces();
    }

    public override void CompleteTutorial()
    {
        DragSource?.SurfaceEndDragging -= OnDragEnded;
        base.CompleteTutorial();
    }

    /// <summary>Opens both surfaces to the player, and has the hand drag from one to the other.</summary>
    protected void PointFrom(EventSurfaceBehaviour source, EventSurfaceBehaviour target)
    {
        (DragSource, DragTarget, Focus) = (source, target, source.SceneObject);
        Hand.BeginDrag(source.SceneObject, target.SceneObject, HandOffset, HandOffset, HandOrientation);
        Highlights.Add(target.SceneObject);
    }

    protected void MoveBetweenSurfaces()
    {
        if (DragSource is not null && DragTarget is not null)
            SceneObject.Position = (DragSource.SceneObject.Position + DragTarget.SceneObject.Position) / 2;
    }

    private void OnDragEnded(EventSurfaceBehaviour surface)
    {
        if (surface == DragTarget && UseDefaultCompleteHandler)
            CompleteTutorial();
    }
}
