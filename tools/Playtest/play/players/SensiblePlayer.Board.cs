/*
 * Chooses one move on the free board. PlayBoard sorts the balls from best to worst and tries
 * errands, merging, jumping, boxes and buying in that order; the first helper that returns true
 * ends the turn. Moves that need two steps, such as calling a ball back before merging it, are
 * completed on later turns from a fresh look at the board.
 */
namespace Sferix.Playtest;

internal sealed partial class SensiblePlayer
{
    private static int LevelIn(IdleAreaCellElement cell) => cell.Content.Model.Level;

    private static bool IsJumping(IdleAreaCellElement cell) => cell.Content.Model.IsPaired;

    private void PlayBoard()
    {
        // Helpers rely on this order: the first ball is the best and balls[^1] the worst.
        var balls = Game.Cells.Where(cell => cell.Content is BallContent).OrderByDescending(LevelIn).ToList();
        if (RunErrand() || Merge(balls) || KeepTheBestJumping(balls) || OpenBox() || Buy(balls))
            return;

        Note("swipe");
        Game.Drag(Game.Trampoline.Point - new Vector2(380, 0), Game.Trampoline.Point + new Vector2(380, 150));
    }

    private bool RunErrand()
    {
        if (Game.IsSuperBallInReach)
            return ClickFirst("SuperBall");

        // Out of 1000 turns about 25 go to the shop and up to 15 to the speed button. A guard that
        // fails drops to the default, so the turn is still free for the board.
        switch (Dice.Below(1000))
        {
            case < 25:
                return ClickFirst("ShopButton");
            case < 40:
                return Data.SpeedUpFinishTime < Time.UtcNow && ClickFirst("SpeedButton");
            case 40 when Dice.OneIn(3):
                return ClickFirst("VipButton");
            case 41:
                Pause(Dice.Span(LongestBreak));
                return true;
            case 42 or 43:
                Note("sit back");
                Game.Wait(seconds: 20);
                return true;
            default:
                return false;
        }
    }

    private bool Merge(List<IdleAreaCellElement> balls)
    {
        // Two of the last ball only change places, which is tried now and then.
        var twins = balls.GroupBy(LevelIn).LastOrDefault(level => level.Count() > 1 && (level.Key < LastBall || Dice.OneIn(50)));
        if (twins?.ToList() is not [var first, var second, ..])
            return false;

        if (IsJumping(first) || IsJumping(second))
            Tap(IsJumping(first) ? first : second);
        else
            Drag(first, second, $"onto cell {second.Content.Model.Id}");

        return true;
    }

    private bool KeepTheBestJumping(List<IdleAreaCellElement> balls)
    {
        // With a highest ball of 12, a resting ball of level 7 is still put up, but one of level 6
        // is not.
        if (balls.Find(cell => !IsJumping(cell)) is not { } best || LevelIn(best) < Data.HighestBall - 5)
            return false;

        // On a full trampoline the worst jumper is called back only for a strictly better ball.
        // Equal levels would otherwise change places without end.
        if (GameController.Instance.JumpingAreaElement.CanPlaceBall)
            Drag(best, Game.Trampoline, "onto the trampoline");
        else if (balls.FindLast(IsJumping) is { } worst && LevelIn(worst) < LevelIn(best))
            Tap(worst);
        else
            return false;

        return true;
    }

    private bool OpenBox()
    {
        if (Game.Cells.FirstOrDefault(cell => cell.Content.IsReward()) is not { } box)
            return false;

        Tap(box);
        return true;
    }

    private bool Buy(List<IdleAreaCellElement> balls)
    {
        if (Game.Cells.Any(cell => cell.Content.IsEmpty()))
            return ClickFirst("BuyButton");

        // With no empty cell and no box left, the worst ball has to go. If it is jumping it is
        // only called back now, and trashed on a later turn.
        if (IsJumping(balls[^1]))
        {
            Tap(balls[^1]);
            return true;
        }

        Note($"trash cell {balls[^1].Content.Model.Id}");
        Game.Trash(balls[^1]);
        return true;
    }

    private void Tap(IdleAreaCellElement cell)
    {
        Note($"tap cell {cell.Content.Model.Id}");
        Game.Click(cell);
    }

    private void Drag(IdleAreaCellElement cell, Spot to, string where)
    {
        Note($"drag cell {cell.Content.Model.Id} {where}");
        Game.Drag(cell, to);
    }
}
