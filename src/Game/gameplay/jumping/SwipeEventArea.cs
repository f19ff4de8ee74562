/*
 * Passes pointer positions on through static events while its object is active. The start of a
 * ball's drag stores the ball's model and deactivates the object, and a drop, merge, replacement,
 * disposal or stop reaches ComeBackAfter, which reactivates it. The handlers are detached only in
 * OnDestroy, because the hidden object depends on them to return.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Reports taps and swipes over the trampoline. It steps aside while a ball is dragged.</summary>
internal sealed class SwipeEventArea : Behaviour, IClickHandler, IDragHandler
{
    private BallModel? _dragged;

    public static event Action<Vector2>? Swiped;

    public static event Action<Vector2>? Clicked;

    public void OnClick(PointerEvent pointer) => Clicked.SafeInvoke(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Swiped.SafeInvoke(pointer.Position);

    protected override void OnStart()
    {
        BallContent.ContentDragBegun += OnContentDragBegun;
        BallContent.ContentDragEnd += OnBallLetGo;
        BallContent.ContentDisposed += OnBallLetGo;
        BallContent.BallStoppedJumping += OnBallLetGo;
        IdleAreaController.ContentReplaced += OnContentReplaced;
        IdleAreaController.ContentMerged += OnContentMerged;
    }

    protected override void OnDestroy()
    {
        BallContent.ContentDragBegun -= OnContentDragBegun;
        BallContent.ContentDragEnd -= OnBallLetGo;
        BallContent.ContentDisposed -= OnBallLetGo;
        BallContent.BallStoppedJumping -= OnBallLetGo;
        IdleAreaController.ContentReplaced -= OnContentReplaced;
        IdleAreaController.ContentMerged -= OnContentMerged;
    }

    private void OnContentDragBegun(BallContent ball)
    {
        _dragged = ball.Model;
        SceneObject.SetActive(false);
    }

    private void OnBallLetGo(BallContent ball) => ComeBackAfter(ball.Model);

    private void OnContentReplaced(CellContentReplaced replaced) => ComeBackAfter(replaced.SourceModel);

    private void OnContentMerged(CellContentMerged merged) => ComeBackAfter(merged.SourceModel);

    /// <summary>The end of an earlier ball's move must not put the sheet between the dragged ball and the trampoline.</summary>
    private void ComeBackAfter(BallModel model)
    {
        // If ball A is let go and ball B picked up before A's merge is reported, A no longer
        // matches and the area stays hidden until an event for B. The stored model is not cleared,
        // so several events for one ball just activate the object again.
        if (model == _dragged)
            SceneObject.SetActive(true);
    }
}
