namespace Game.Scripts.Behaviours;

// The ball in the player's hand.
internal sealed partial class BallContent
{
    private Vector2 _touchOffset;
    private Vector2 _lastTouchPosition;

    public static event Action<BallContent>? ContentDragBegun;

    /// <summary>The ball is back in its cell or has begun to jump. A merge, a move and the trash do not raise this.</summary>
    public static event Action<BallContent>? ContentDragEnd;

    /// <summary>This ball's own trash can, shown while it is dragged.</summary>
    public required Image Trash { get; init; }

    public required CircleCollider _contentCollider { get; init; }
    public required Outline _outlineComponent { get; init; }
    public required Image _outlineImage { get; init; }
    public required Color _trashHoverColor { get; init; }
    public required Color _trashHoverImageColor { get; init; }

    public Collider Area => _contentCollider;

    public bool IsOverTrash => _outlineImage.IsActive;

    public void BeginDragging(Vector2 touchPosition)
    {
        SceneObject.SetAsLastSibling();
        (_touchOffset, _lastTouchPosition) = (SceneObject.Position - touchPosition, touchPosition);
        Trash.SetActive(TutorialController.Instance.TutorialsComplete);
        _placeHolderImage.SetActive(true);
        _particleStartPlayCheck = true;
        ContentDragBegun.SafeInvoke(this);
    }

    public void DragObject(Vector2 touchPosition, EventSurfaceBehaviour? aboveSurface)
    {
        GlideUnder(touchPosition);
        var isOverTrash = aboveSurface is not null
            && aboveSurface.DropContainer.Content != this
            && aboveSurface.SceneObject.GetInParents<TrashBehaviour>() is not null;
        _outlineImage.SetActive(isOverTrash);
        if (isOverTrash)
            (_outlineImage.Color, _outlineComponent.EffectColor) = (_trashHoverImageColor, _trashHoverColor);
    }

    public void EndDrag(Vector2 touchPosition)
    {
        HideOutline();
        AnimateTowards(SceneObject.Position, () =>
        {
            _contentRoot.LocalPosition = Vector2.Zero;
            HideDragMarks();
            ContentDragEnd.SafeInvoke(this);
        });
    }

    public bool IsOverlapping(Collider surface) => _contentCollider.Overlaps(surface);

    public void PlayTrashAnimation() => PoolingController.Instance.SpawnTrashAnimation(SceneObject.Position);

    /// <summary>
    /// A ball that was grabbed by its edge closes in on the pointer as that moves, so that both point at the same cell.
    /// </summary>
    private void GlideUnder(Vector2 touchPosition)
    {
        var (moved, gap) = (Vector2.Distance(touchPosition, _lastTouchPosition), _touchOffset.Length());
        _touchOffset *= gap > moved ? 1 - moved / gap : 0;
        _lastTouchPosition = touchPosition;
        _contentRoot.Position = touchPosition + _touchOffset;
    }

    private void HideOutline() => _outlineImage.SetActive(false);

    private void HideDragMarks()
    {
        _placeHolderImage.SetActive(false);
        Trash.SetActive(false);
    }
}
