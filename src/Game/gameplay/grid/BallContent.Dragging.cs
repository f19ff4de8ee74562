/*
 * Moves the visual with the pointer and marks what the drag is over. A drag runs through
 * BeginDragging, then DragObject at each movement, and EndDrag when the ball goes back to its
 * cell. The offset taken in the first step is used by the second, and the active state of the
 * outline image doubles as the answer of IsOverTrash.
 */
namespace Game.Scripts.Behaviours;

// The ball in the player's hand.
internal sealed partial class BallContent
{
    private Vector2 _touchOffset;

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
        // Keeps the grabbed point under the pointer: a ball at (12, 5) touched at (10, 4) has an
        // offset of (2, 1).
        _touchOffset = SceneObject.Position - touchPosition;
        Trash.SetActive(TutorialController.Instance.TutorialsComplete);
        _placeHolderImage.SetActive(true);
        _particleStartPlayCheck = true;
        ContentDragBegun.SafeInvoke(this);
    }

    public void DragObject(Vector2 touchPosition, EventSurfaceBehaviour? aboveSurface)
    {
        _contentRoot.Position = touchPosition + _touchOffset;
        // No surface counts as not over the trash, and so does the surface that holds this ball. A
        // call with null therefore also hides the outline.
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
            // The tween aims at where the cell was when it began, so the visual is set to its
            // local origin in case the cell has moved since.
            _contentRoot.LocalPosition = Vector2.Zero;
            HideDragMarks();
            ContentDragEnd.SafeInvoke(this);
        });
    }

    public bool IsOverlapping(Collider surface) => _contentCollider.Overlaps(surface);

    public void PlayTrashAnimation() => PoolingController.Instance.SpawnTrashAnimation(SceneObject.Position);

    private void HideOutline() => _outlineImage.SetActive(false);

    private void HideDragMarks()
    {
        _placeHolderImage.SetActive(false);
        Trash.SetActive(false);
    }
}
