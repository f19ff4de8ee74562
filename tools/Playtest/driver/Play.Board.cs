namespace Sferix.Playtest;

// What a player sees and does on the board. Each verb returns once the balls have arrived.
internal sealed partial class Play
{
    private const double SettlingTime = 0.4;

    /// <summary>A point on the trampoline's cloth.</summary>
    public Spot Trampoline => new Vector2(540, 1160);

    /// <summary>The grid as rows of contents, such as "1 3^ / . G5": a level, ^ for a jumping ball, a letter for a box.</summary>
    public string Board => string.Join(" / ", All<IdleAreaCellElement>()
        .GroupBy(cell => cell.SceneObject.Parent, cell => Describe(cell.Content.Model))
        .Select(row => string.Join(' ', row)));

    public IEnumerable<IdleAreaCellElement> Cells =>
        GameController.Instance.IdleAreaController._idleArea.Areas.Select(area => area.Get<IdleAreaCellElement>()!);

    public IdleAreaCellElement Cell(int row, int position) =>
        GameController.Instance.IdleAreaController.GetCell(row, position)
        ?? throw new PlaytestException($"The grid \"{Board}\" has no cell {row},{position}.");

    public BallContent Ball(int row, int position) =>
        Cell(row, position).Content as BallContent
        ?? throw new PlaytestException($"The grid \"{Board}\" has no ball at {row},{position}.");

    /// <summary>Drags the ball of a cell somewhere: to merge, to swap or to move it.</summary>
    public void Drop(IdleAreaCellElement cell, Spot onto)
    {
        Drag(cell, onto);
        Wait(SettlingTime);
    }

    public void SetJumping(IdleAreaCellElement cell) => Drop(cell, Trampoline);

    /// <summary>Calls a jumping ball back, or opens a box.</summary>
    public void Tap(IdleAreaCellElement cell)
    {
        Click(cell);
        Wait(cell.Content.IsReward() ? 2 * SettlingTime : SettlingTime);
    }

    public void Trash(IdleAreaCellElement cell)
    {
        Press(cell);
        MoveTo(Trampoline);

        // A popup may have come between the look and the press, so that no ball is in the hand.
        Spot can = Has("Trash") ? Find("Trash") : cell;
        MoveTo(can);
        Release(can);
    }

    /// <summary>Taps a jumping ball in the air.</summary>
    public void ShootDown(BallContent ball) => Click(ball.JumpingBall);

    /// <summary>Swipes across the whole trampoline, at the height of a jumping ball.</summary>
    public void Swipe(BallContent through)
    {
        var height = through.JumpingBall.SceneObject.Position.Y;
        Input.Press(new Vector2(160, height));
        for (var x = 200; x < Screen.Width - 120; x += 40)
            Input.Move(new Vector2(x, height));

        Release(new Vector2(Screen.Width - 120, height));
    }

    private static string Describe(BallModel content) => content.Type switch
    {
        BallModel.EmptyType => ".",
        BallModel.BallType => content.IsPaired ? $"{content.Level}^" : $"{content.Level}",
        BallModel.RandomRewardType => "R",
        _ => $"{content.Type}{content.Level}",
    };
}
