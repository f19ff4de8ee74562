/*
 * Checks the trampoline: how balls get on and off its slots, how they bounce and what they earn.
 * Balls enter by SetJumping, by a drop or straight from the save, and a tap on their cell calls
 * them back. The tests then run frames and read positions, coins or the content of the slots.
 * HeightOf and LevelsInSlots give the two measures that several of them share, and Area is looked
 * up at each use so that it also holds after a restart.
 */
namespace Sferix.Tests;

public class JumpingTests
{
    private static JumpingAreaElement Area => GameController.Instance.JumpingAreaElement;

    [GameTheory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(20)]
    public void Over_a_minute_a_ball_earns_what_the_counter_promises(int level)
    {
        var game = Play.From(Saves.FullGrid.WithCoins(ScientificFloat.Zero).With(StatKeys.HighestBall, 20));
        // The level is changed on the model before the ball starts to jump, so that one save
        // serves all three cases.
        game.Ball(0, 0).Model.Level = level;
        game.SetJumping(game.Cell(0, 0));
        game.Wait(seconds: 2);
        // The counter shows coins per second, so a minute promises 60 times its rate. It is read
        // after two seconds, when the ball is bouncing regularly.
        var (before, promised) = (PlayerData.Instance.Coin.ToDouble(), 60 * CoinElement.EarningRate.ToDouble());

        game.Wait(seconds: 60);

        Assert.InRange((PlayerData.Instance.Coin.ToDouble() - before) / promised, 0.95, 1.05);
    }

    [GameTheory]
    [InlineData(540, 1160)]
    [InlineData(1040, 990)]
    [InlineData(200, 1640)]
    public void A_ball_let_go_on_or_above_the_trampoline_bounces_evenly_over_its_slot(float x, float y)
    {
        var game = Play.From(Saves.FullGrid);
        var ball = game.Ball(0, 0).JumpingBall;

        game.Drop(game.Cell(0, 0), new Vector2(x, y));
        // Time for the ball to drift to its slot and settle before the heights are taken.
        game.Wait(seconds: 3);
        var heights = Enumerable.Range(0, 180).Select(_ =>
        {
            Frames.Run();
            return HeightOf(ball);
        }).ToList();

        Assert.Equal(Area._cells[0].SceneObject.Position.X, ball.SceneObject.Position.X, 1.0);
        Assert.InRange(heights.Max(), 290, 305);
        Assert.InRange(heights.Min(), -10, 15);

        // In the air every frame's step differs from the last by the same pull of gravity.
        var pull = ball.Gravity.Y / (Frames.PerSecond * Frames.PerSecond);
        // Only heights above 180 are compared, well clear of the trampoline. The range runs from 1
        // to 178 for 180 heights, so that both neighbours exist.
        foreach (var i in Enumerable.Range(1, heights.Count - 2).Where(i => heights[i] > 180))
            Assert.Equal(pull, heights[i + 1] - 2 * heights[i] + heights[i - 1], 0.01);

        game.Restart(static again => Assert.Equal(("1^ 1 / 1 1", true), (again.Board, again.Ball(0, 0).JumpingBall.Enabled)));
    }

    [GameFact]
    public void A_jumping_ball_stays_over_its_slot_when_its_cell_moves()
    {
        var game = Play.From(Saves.EmptyGrid
            .With(StatKeys.PlayerLevel, 2)
            .WithCells(5, slots: 2)
            .WithBall(1, row: 0, position: 0, slot: 0));
        var (ball, cell) = (game.Ball(0, 0), game.Cell(0, 0).SceneObject.Position);

        GameController.Instance.RewardsController.AddIdleArea();
        Frames.Run(3);

        // Unless the cell has really moved, the check that follows would prove nothing.
        Assert.NotEqual(cell, ball.SceneObject.Position);
        Assert.Equal(ball.JumpingBall.LowestPosition.X, ball.JumpingBall.SceneObject.Position.X, 0.1);
    }

    [GameFact]
    public void A_full_trampoline_sends_a_ball_back_until_another_is_called_back()
    {
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 2, 1, 1, 1));

        game.SetJumping(game.Cell(1, 0));
        Assert.Equal(("1^ 1^ / 1 .", true), (game.Board, game.Has<NoJumpingAreaOverlayElement>()));

        game.Tap(game.Cell(0, 0));
        // The ball is home at once, without a frame having run, and its slot can be used by the
        // next call.
        Assert.Equal(Vector2.Zero, game.Ball(0, 0)._contentRoot.LocalPosition);
        game.SetJumping(game.Cell(1, 0));
        Assert.Equal(("1 1^ / 1^ .", false), (game.Board, game.Has<NoJumpingAreaOverlayElement>()));
    }

    [GameFact]
    public void A_ball_of_the_next_row_fills_a_gap_and_a_second_tap_does_not_free_the_slot_under_it()
    {
        var game = Play.From(Saves.Roomy.WithBalls(perRow: 4, jumping: 6, 1, 2, 3, 4, 5, 6));

        game.Click(game.Cell(0, 1));
        // Ball 2 is home after the first click and ball 5 is taking over slot 1. The second click
        // on the same cell must not call ball 5 back.
        game.Click(game.Cell(0, 1));
        game.Wait(seconds: 3);

        // Slots come four to a row: ball 5 has moved from slot 4, which now reads 0, to slot 1 in
        // front of it.
        Assert.Equal([1, 5, 3, 4, 0, 6], LevelsInSlots().Take(6));
        Assert.Equal(Area._cells[1].SceneObject.Position.X, game.Ball(1, 0).JumpingBall.SceneObject.Position.X, 1.0);
        game.Restart(static _ => Assert.Equal([1, 5, 3, 4, 0, 6], LevelsInSlots().Take(6)));
    }

    [GameTheory]
    [InlineData("tap", true)]
    [InlineData("swipe", true)]
    [InlineData("miss", false)]
    public void A_tap_or_a_swipe_shoots_a_ball_down(string gesture, bool isFast)
    {
        var game = Play.From(Saves.EmptyGrid.WithBall(1, row: 0, position: 0, slot: 0));
        var ball = game.Ball(0, 0);
        // Near the top of its path a ball left alone needs more than the 0.25 seconds below to
        // land, so coins by then mean that it was shot down.
        game.WaitUntil(() => ball.JumpingBall.Velocity.Y < 0 && HeightOf(ball.JumpingBall) > 280);
        var coins = PlayerData.Instance.Coin;

        if (gesture == "tap")
            game.ShootDown(ball);
        else if (gesture == "swipe")
            game.Swipe(through: ball);
        else
            game.Click(ball.JumpingBall.SceneObject.Position + new Vector2(100, 0));

        game.Wait(seconds: 0.25);
        Assert.Equal(isFast, PlayerData.Instance.Coin > coins);
    }

    [GameFact]
    public void The_fastest_ball_shot_down_beside_its_slot_is_never_carried_past_it()
    {
        var game = Play.From(Saves.LateGame.With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddMinutes(2)));
        var ball = game.Ball(0, 0).JumpingBall;
        var slot = ball.LowestPosition.X;
        // Starts the ball 300 to the right of its slot and 360 above its lowest point, while the
        // speed-up is still running.
        ball.SceneObject.Position = new Vector2(slot + 300, ball.LowestPosition.Y + 360);
        ball.ShotDown();

        for (var frame = 0; frame < 60; frame++)
        {
            Frames.Run();
            // The sideways step must end at the slot even at full speed; anything below the slot's
            // X would be an overshoot.
            Assert.InRange(ball.SceneObject.Position.X, slot - 0.01, slot + 300);
        }
    }

    [GameFact]
    public void The_end_of_vip_calls_the_balls_of_its_two_slots_back()
    {
        var game = Play.From(Saves.Roomy
            .With(StatKeys.IsVip, true)
            .With(StatKeys.PlayerLevel, 10)
            .WithCells(14, slots: 12)
            .WithBalls(perRow: 4, jumping: 12, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12));

        PlayerData.Instance.SetVipState(false);
        game.Wait(seconds: 0.5);

        var balls = PlayerData.Instance.Balls;
        // All 12 balls still exist, but only 10 are jumping, one for each slot that is left.
        Assert.Equal((12, 10, 10), (balls.Count, balls.Count(static ball => ball.IsPaired), PlayerData.Instance.JumpingCellCount));
        Assert.Equal(10, game.Board.Count(static mark => mark == '^'));
    }

    [GameFact]
    public void The_drop_hint_goes_for_good_with_the_third_jumping_ball()
    {
        var game = Play.From(Saves.Roomy.WithBalls(perRow: 4, jumping: 1, 1, 2, 3));

        game.SetJumping(game.Cell(0, 1));
        Assert.True(game.Shows("Drop balls here"));
        game.SetJumping(game.Cell(0, 2));
        Assert.False(game.Shows("Drop balls here"));

        // This leaves two balls jumping, and even so the hint must not return after the restart.
        game.Tap(game.Cell(0, 0));
        game.Restart(static again => Assert.False(again.Shows("Drop balls here")));
    }

    [GameFact]
    public void A_speed_up_gives_streaks_to_the_jumping_balls_only_and_only_while_it_lasts()
    {
        var game = Play.From(Saves.Roomy
            .With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddSeconds(4))
            .WithBalls(perRow: 4, jumping: 2, 1, 2, 3, 4));

        // Ball 1 leaves the trampoline and ball 3 joins it during the speed-up, so the streaks
        // must go from 1 and 2 to 2 and 3.
        game.Tap(game.Cell(0, 0));
        game.SetJumping(game.Cell(0, 2));
        Assert.Equal([2, 3], Streaking());

        game.Wait(seconds: 4);
        Assert.Empty(Streaking());

        IEnumerable<int> Streaking() => game.All<BallBounceEffectsBehaviour>()
            .Where(effects => effects._ballSpeedUpParticle.IsPlaying)
            .Select(effects => effects._jumpingBallBehaviour.BallModel.Level)
            .Order();
    }

    /// <summary>
    /// Measures from the ball's lower edge, so 0 means that the edge is level with LowestPosition;
    /// it can fall below 0 when the ball sinks deeper.
    /// </summary>
    private static float HeightOf(JumpingBallBehaviour ball) => ball.SceneObject.Position.Y - ball.Radius - ball.LowestPosition.Y;

    /// <summary>
    /// An empty slot reads 0, which no ball has as its level.
    /// </summary>
    private static IEnumerable<int> LevelsInSlots() => Area._cells.Select(slot => slot.IsInUse ? slot.Content!.Model.Level : 0);
}
