namespace Game.Scripts.Behaviours;

/// <summary>
/// Where a drop container meets the pointer. The surface on which a drag begins carries it through: it tells other containers
/// of the hovering content, and in the end delivers it to one of them or sends it back.
/// </summary>
internal sealed class EventSurfaceBehaviour : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IClickHandler
{
    public const string EventSurfaceTag = "EventSurface";

    public event Action? SurfaceBegunDragging;

    /// <summary>A drag from this surface ended on the given one, whether that took the drop or not.</summary>
    public event Action<EventSurfaceBehaviour>? SurfaceEndDragging;

    public event Action? SurfaceClicked;

    public required DropContainerBehaviour _dropContainer { get; init; }
    public required CircleCollider _surfaceCollider { get; init; }

    public DropContainerBehaviour DropContainer => _dropContainer;
    public Collider SurfaceArea => _surfaceCollider;

    public int TouchId { get; private set; }
    public bool IsHandlingTouch { get; private set; }

    /// <summary>The surface that the dragged content overlapped when it last moved.</summary>
    public EventSurfaceBehaviour? LastDragOver { get; private set; }

    /// <summary>Under the tutorial's dim a surface takes no drop: the ball could not be touched there again.</summary>
    public bool IsDimmed => MaskEffectController.Instance.Covers(SceneObject);

    private IContent Content => _dropContainer.Content;

    public void OnClick(PointerEvent pointer)
    {
        Content.UseContent();
        SurfaceClicked.SafeInvoke();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsHandlingTouch || Content is not IDraggable draggable || Content.IsBusy)
            return;

        PickUp(draggable, pointer);
        SurfaceBegunDragging.SafeInvoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Content is not IDraggable draggable || Content.IsBusy)
            return;

        if (!IsHandlingTouch)
            PickUp(draggable, pointer);

        // The content moves first: judged from where it was, a quick drag would end on a cell that it only passed.
        draggable.DragObject(GetTouchPosition(), aboveSurface: null);
        HoverOver(EventSurfaceContainer.Instance.GetClosestOverlappingSurface(this, draggable.Area), pointer);

        var target = pointer.Hit?.Get<EventSurfaceBehaviour>();
        if (target is not null && target != this && LastDragOver is not null)
            target = SelectByPriority(target, LastDragOver);

        draggable.DragObject(GetTouchPosition(), target);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var wasPickedUp = IsHandlingTouch;
        IsHandlingTouch = false;
        if (!wasPickedUp || Content is not IDraggable draggable || Content.IsBusy)
            return;

        // The dim may have come down since the last movement.
        if (LastDragOver is { IsDimmed: true })
            HoverOver(null, pointer);

        if (pointer.Hit is not { Tag: EventSurfaceTag } || pointer.Hit == SceneObject)
            draggable.EndDrag(GetTouchPosition());

        if (pointer.Hit is null || pointer.Hit == SceneObject)
            return;

        var target = LastDragOver;
        if (pointer.Hit.Get<EventSurfaceBehaviour>() is { } pointed)
        {
            target = LastDragOver is null ? pointed : SelectByPriority(pointed, LastDragOver);
            HoverOver(null, pointer);
        }

        if (target is not null)
            Deliver(draggable, target);
        else if (pointer.Hit.Tag == EventSurfaceTag)
            draggable.EndDrag(GetTouchPosition());
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Content.IsBusy && ForeignContentOf(pointer) is { } dragged)
            _dropContainer.HoverBegin(dragged);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (ForeignContentOf(pointer) is { } dragged)
            _dropContainer.HoverEnd(dragged);
    }

    protected override void OnStart()
    {
        if (!_surfaceCollider.IsNull())
            EventSurfaceContainer.Instance.Surfaces.Add(this);
    }

    /// <summary>A VIP cell can be taken away in the middle of a drag.</summary>
    protected override void OnDestroy()
    {
        LastDragOver?.DropContainer.HoverEnd(Content);
        EventSurfaceContainer.Instance.Surfaces.Remove(this);
    }

    private static EventSurfaceBehaviour SelectByPriority(EventSurfaceBehaviour a, EventSurfaceBehaviour b) =>
        b.DropContainer.Priority < a.DropContainer.Priority ? a : b;

    private Vector2 GetTouchPosition() => TouchId >= 0 && TouchId < Input.TouchCount ? Input.TouchPosition : Vector2.Zero;

    private IContent? ForeignContentOf(PointerEvent pointer) =>
        pointer.Dragged?.Get<EventSurfaceBehaviour>() is { } source && source != this ? source.Content : null;

    private void PickUp(IDraggable draggable, PointerEvent pointer)
    {
        TouchId = pointer.PointerId;
        draggable.BeginDragging(GetTouchPosition());
        IsHandlingTouch = true;
    }

    private void HoverOver(EventSurfaceBehaviour? surface, PointerEvent pointer)
    {
        if (LastDragOver != surface)
            LastDragOver?.OnPointerExit(pointer);

        surface?.OnPointerEnter(pointer);
        LastDragOver = surface;
    }

    private void Deliver(IDraggable draggable, EventSurfaceBehaviour target)
    {
        if (target.IsDestroyed || target.IsHandlingTouch || target.Content.IsBusy || !target.Content.Model.CanMove())
            draggable.EndDrag(GetTouchPosition());
        else
            target.DropContainer.DropContent(Content);

        SurfaceEndDragging.SafeInvoke(target);
    }
}
