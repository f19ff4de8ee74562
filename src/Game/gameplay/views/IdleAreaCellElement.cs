/*
 * Ties one grid cell to the content that lies in it. Initialize takes in a content and writes the
 * cell's indices to its model, and DropContent compares the models of the dropped and the held
 * content and leaves the merge or swap to IdleAreaController. Events of the drag and of the
 * controller switch the merge highlight on and off.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>One cell of the grid. It holds a content, and answers a dropped ball with a merge, a swap or a refusal.</summary>
internal sealed class IdleAreaCellElement : DropContainerBehaviour
{
    /// <summary>Shown while a ball of this cell's level is dragged.</summary>
    public required SceneObject _mergeHighlight { get; init; }

    /// <summary>Shown while the cell is empty.</summary>
    public required SceneObject _contentShadow { get; init; }

    public required ExperienceParticleElement _particle { get; init; }

    public override int Priority => Content.IsEmpty() || Content.IsReward() ? 1 : 20;

    private static IdleAreaController Controller => GameController.Instance.IdleAreaController;

    /// <summary>
    /// Position, indices and shadow all follow from the content given here, so a cell that gets
    /// another content has to pass through this method again. It also puts out a highlight that
    /// belonged to the previous content.
    /// </summary>
    public override void Initialize(IContent content)
    {
        Content = content;
        content.Initialize(SceneObject.Position);
        _contentShadow.SetActive(content.IsEmpty());
        var (x, y) = Indices = IdleAreaController.GetIndex(this);
        content.Model.ChangeIdleIndex(x, y);
        _mergeHighlight.SetActive(false);
    }

    public override void DropContent(IContent content)
    {
        var (source, target) = (content.Model, Content.Model);
        // The number of balls is also the highest level. With 50 of them, two balls of level 49
        // can merge, while two of level 50 count as unlike and are swapped.
        var isMergeable = source.Level == target.Level && source.Level < GameController.Instance.BallCollection.Balls.Length;

        // The tutorial finds its balls by their cells, so until it has taught jumping only the first may leave its own.
        var movesFreely = PlayerData.Instance.TutorialData.StartJumpingTutorial > 1;
        if (isMergeable && (movesFreely || source.Id == PlayerData.Instance.Balls[0].Id))
            Controller.Sferix(source, target);
        else if (movesFreely)
            Controller.ReplaceBalls(source, target);
        else
            Refuse(content);
    }

    public override void HoverBegin(IContent content) => Darken(content, true);

    public override void HoverEnd(IContent content) => Darken(content, false);

    public void PlayParticle() => _particle.OnContentMerged();

    protected override void OnStart()
    {
        IdleAreaController.ContentMerged += OnContentMerged;
        IdleAreaController.ContentReplaced += OnContentReplaced;
        BallContent.ContentDragBegun += OnContentDragBegun;
        BallContent.ContentDragEnd += OnBallLetGo;
        BallContent.ContentDisposed += OnBallLetGo;
    }

    /// <summary>
    /// The position is passed on in every frame, so a content keeps up when the layout moves its
    /// cell. Contents that are not behaviours are passed over.
    /// </summary>
    protected override void OnUpdate() => (Content as ContentBehaviour)?.FollowCell(SceneObject.Position);

    /// <summary>
    /// The events belong to types and not to instances, so they would go on calling a destroyed
    /// cell. Each subscription in OnStart needs its counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        IdleAreaController.ContentMerged -= OnContentMerged;
        IdleAreaController.ContentReplaced -= OnContentReplaced;
        BallContent.ContentDragBegun -= OnContentDragBegun;
        BallContent.ContentDragEnd -= OnBallLetGo;
        BallContent.ContentDisposed -= OnBallLetGo;
    }

    private void Refuse(IContent content)
    {
        (content as IDraggable)?.EndDrag(SceneObject.Position);
        Darken(content, false);
    }

    /// <summary>
    /// It is the ball lying in this cell that darkens, not the one held over it. Nothing happens
    /// unless both are balls.
    /// </summary>
    private void Darken(IContent hovering, bool state)
    {
        if (hovering is BallContent && Content is BallContent ball)
            ball.DarkenedState(state);
    }

    private void OnContentDragBegun(BallContent ball)
    {
        // The cell that the ball was lifted from has the same level too, and only the id keeps it
        // from lighting up.
        if (ball.Model.Id != Content.Model.Id)
            Highlight(ball.Model, true);
    }

    private void OnBallLetGo(BallContent ball) => Highlight(ball.Model, false);

    private void OnContentMerged(CellContentMerged merged) => Highlight(merged.SourceModel, false);

    private void OnContentReplaced(CellContentReplaced replaced) => Highlight(replaced.SourceModel, false);

    /// <summary>
    /// Only cells of the dragged ball's level react: a level 3 ball leaves a level 5 cell as it is,
    /// both when lighting up and when going dark.
    /// </summary>
    private void Highlight(BallModel dragged, bool isShown)
    {
        if (dragged.Level == Content.Model.Level)
            _mergeHighlight.SetActive(isShown);
    }
}
