namespace Game.Scripts.Behaviours;

/// <summary>The trash can that a ball shows while it is dragged. Dropping the ball on it sells it for a small refund.</summary>
internal sealed class TrashBehaviour : DropContainerBehaviour
{
    public required BallContent _rootContainerBehaviour { get; init; }

    public override int Priority => 100;

    public override void Initialize(IContent content) { }

    public override void HoverBegin(IContent content) { }

    public override void HoverEnd(IContent content) { }

    public override void DropContent(IContent content)
    {
        var ball = _rootContainerBehaviour;
        if (content != ball)
        {
            (content as IDraggable)?.EndDrag(SceneObject.Position);
            return;
        }

        ball.PlayTrashAnimation();
        GameController.Instance.RewardsController.RewardTrashMoney(ball);
        GameController.Instance.IdleAreaController.CellOf(ball.Model).Initialize(EmptyContent.New());
        ball.Dispose();
    }
}
