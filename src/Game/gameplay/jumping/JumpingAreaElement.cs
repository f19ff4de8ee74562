/*
 * Seats balls in rows of four slots, where an active slot object means that the slot is taken. A
 * drop runs through PlaceBallContent to PlaceBallContentAtCell, which passes column and row to the
 * ball's model and then starts the slot. Those indices lead back to the slot: Restore uses them to
 * seat saved balls again, and CallbackBallContent to free the slot of a used ball. ContentUsed is
 * static, so Dispose has to follow Initialize, or the trampoline stays subscribed.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The trampoline. It gives a dropped ball a slot, closes the gap that one leaves, and follows the VIP state.</summary>
internal sealed class JumpingAreaElement : DropContainerBehaviour
{
    /// <summary>Above this level a player who loses VIP keeps the slots.</summary>
    public const int LastLevelWithNewSlot = 10;

    private readonly int _rowCellCount = 4;

    /// <summary>Row by row, in the order in which they are unlocked.</summary>
    public required List<JumpingAreaCellElement> _cells { get; init; }

    /// <summary>The same slots from the back to the front.</summary>
    public required List<JumpingAreaCellElement> _orderedCells { get; init; }

    /// <summary>A ball that is let go here starts above its slot at once.</summary>
    public required Collider _instantSnapArea { get; init; }

    public required SceneObject _jumpStartPoint { get; init; }
    public required SceneObject _jumpEndPoint { get; init; }

    public override int Priority => 1;

    public int InUseCellCount => _cells.Count(slot => slot.IsInUse);

    /// <summary>How many slots the player may unlock.</summary>
    public int AllowedJumpingSlotCount => _cells.Count - (ZolPlayerData.IsVip ? 0 : GameConfig.Instance.VipJumpingAreaSlots);

    public bool CanPlaceBall => InUseCellCount < Player.JumpingCellCount;

    public float JumpingHeight => _jumpEndPoint.Position.Y - _jumpStartPoint.Position.Y;

    private static PlayerData Player => PlayerData.Instance;

    public void Initialize()
    {
        Initialize(EmptyContent.New());
        BallContent.ContentUsed += CallbackBallContent;
        PlayerData.Stats[StatKeys.IsVip].Changed += OnPlayerVipStateChanged;
        foreach (var model in Player.Balls.Where(model => model.IsPaired))
            CoroutineController.DoAfterFixedUpdate(() => Restore(model));
    }

    public void Dispose()
    {
        BallContent.ContentUsed -= CallbackBallContent;
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnPlayerVipStateChanged;
    }

    public override void Initialize(IContent content) => Content = content;

    public override void DropContent(IContent content) => PlaceBallContent((BallContent)content);

    public override void HoverBegin(IContent content) { }

    public override void HoverEnd(IContent content) { }

    public void AddJumpingArea()
    {
        if (Player.JumpingCellCount < AllowedJumpingSlotCount)
            Player.JumpingCellCount++;
    }

    /// <summary>
    /// The index is column plus four times row, so (1, 2) is slot 9. A place outside the grid gives
    /// null, which is how SlotOf answers for a ball without a valid slot.
    /// </summary>
    public JumpingAreaCellElement? GetCell(int x, int y) =>
        x >= 0 && x < _rowCellCount && y >= 0 && y < _cells.Count / _rowCellCount ? _cells[x + _rowCellCount * y] : null;

    /// <summary>
    /// Reverses GetCell: slot 9 divides into row 2, remainder 1, and comes back as (1, 2).
    /// </summary>
    public (int X, int Y) GetCellIndex(JumpingAreaCellElement slot)
    {
        var (row, column) = Math.DivRem(_cells.IndexOf(slot), _rowCellCount);
        return (column, row);
    }

    public int GetCellOrder(JumpingAreaCellElement slot) => _orderedCells.IndexOf(slot);

    public JumpingAreaCellElement? GetFirstAvailableCell() =>
        _cells.Take(Player.JumpingCellCount).FirstOrDefault(slot => !slot.IsInUse);

    public JumpingAreaCellElement? GetFirstActiveCellAtRow(int rowIndex) =>
        _cells.Skip(rowIndex * _rowCellCount).Take(_rowCellCount).FirstOrDefault(slot => slot.IsInUse);

    public void PlaceBallContent(BallContent ball)
    {
        // With fewer slots in use than the player has unlocked, at least one of the unlocked ones
        // is free, so the search below finds it as long as the count does not exceed the slots.
        if (CanPlaceBall)
        {
            PlaceBallContentAtCell(ball, GetFirstAvailableCell());
            return;
        }

        ball.EndDrag(ball.SceneObject.Position);
        (Nav.Panel.ActivePanelView as InGamePanel)?.ShowNoJumpingAreaOverlayElement();
    }

    /// <param name="instaSnapOverride">Makes the ball fly to the slot, wherever it is.</param>
    public void PlaceBallContentAtCell(BallContent ball, JumpingAreaCellElement? slot, bool instaSnapOverride = false)
    {
        if (slot is null)
            return;

        var (x, y) = GetCellIndex(slot);
        ball.Model.ChangeJumpIndex(x, y);
        slot.InitializeCell(ball, GetCellOrder(slot), instaSnap: !instaSnapOverride && ball.IsOverlapping(_instantSnapArea));
    }

    /// <summary>
    /// A saved pairing counts only if the ball's idle cell holds a ball with this very model and
    /// its slot exists and is free. Otherwise the jump index is cleared. If two models claim one
    /// slot, the first restored takes it and the other loses its index.
    /// </summary>
    private void Restore(BallModel model)
    {
        var content = GameController.Instance.IdleAreaController.GetCell(model.IdleIndexX, model.IdleIndexY)?.Content;
        if (content is BallContent ball && ball.Model == model && SlotOf(model) is { IsInUse: false } slot)
            slot.InitializeCell(ball, GetCellOrder(slot), instaSnap: true);
        else
            model.ClearJumpIndex();
    }

    private JumpingAreaCellElement? SlotOf(BallModel model) => GetCell(model.JumpingIndexX, model.JumpingIndexY);

    /// <summary>
    /// Relies on the model still having its jump index when the event arrives. One ball moves up,
    /// the first active one in the next row: if slot 1 is freed and slots 4 and 5 are in use, the
    /// ball of slot 4 flies to slot 1 and slot 4 becomes free.
    /// </summary>
    private void CallbackBallContent(BallContent ball)
    {
        var freed = SlotOf(ball.Model);
        freed?.Deinit();
        if (GetFirstActiveCellAtRow(ball.Model.JumpingIndexY + 1) is not { Content: { } follower } behind)
            return;

        behind.Deinit();
        PlaceBallContentAtCell(follower, freed, instaSnapOverride: true);
    }

    private void OnPlayerVipStateChanged()
    {
        // IsVip is already true here, so the limit includes the VIP slots. Each call stops at that
        // limit, so fewer than two slots may be added.
        if (ZolPlayerData.IsVip)
        {
            AddJumpingArea();
            AddJumpingArea();
        }
        else if (GameConfig.Instance.IsSubscriptionModeActive && Player.PlayerLevel <= LastLevelWithNewSlot)
        {
            TakeVipSlotsAway();
        }
    }

    private void TakeVipSlotsAway()
    {
        // At level 5, with 8 or more slots allowed, this gives 8. The contents of slots 7 and 6
        // are then used, in that order, and the unlocked count ends at 6.
        var countAsVip = Math.Min(AllowedJumpingSlotCount, Player.PlayerLevel + 3);
        foreach (var slot in _cells.Take(countAsVip).Reverse().Take(2))
            slot.Content?.UseContent();

        Player.JumpingCellCount = Math.Min(AllowedJumpingSlotCount, Player.PlayerLevel + 1);
    }
}
