/*
 * Checks what becomes of a ball between press and release: it merges, swaps, moves, jumps, is
 * thrown away or goes home. The board is compared as text, with rows parted by slashes, a dot for
 * an empty cell, a number for a ball's level and ^ after a ball that is jumping.
 * AssertNoTraceOfTheDrag is the shared check that highlights, trash and ball positions are back to
 * normal, so it must run after the animations have ended. Most results are checked again after a
 * restart or against the player data, as the screen alone could hide a difference.
 */
namespace Sferix.Tests;

public class DraggingTests
{
    /// <summary>"3 3 5 3^ / G4 . . . / . . . ."</summary>
    private static Save Mixed => Saves.Roomy
        .WithBalls(perRow: 4, jumping: 0, 3, 3, 5)
        .WithBall(3, row: 0, position: 3, slot: 0)
        .WithBox(BallModel.GoldenRewardType, 4, row: 1, position: 0);

    /// <summary>
    /// In turn: 3 and 3 merge into 4, 3 and 5 swap, an empty cell takes the ball, and both a
    /// jumping ball, though equal, and a box refuse it.
    /// </summary>
    [GameTheory]
    [InlineData(0, 1, ". 4 5 3^ / G4 . . . / . . . .")]
    [InlineData(0, 2, "5 3 3 3^ / G4 . . . / . . . .")]
    [InlineData(2, 3, ". 3 5 3^ / G4 . . . / . . . 3")]
    [InlineData(0, 3, "3 3 5 3^ / G4 . . . / . . . .")]
    [InlineData(1, 0, "3 3 5 3^ / G4 . . . / . . . .")]
    public void A_drop_merges_swaps_moves_or_is_refused_and_a_restart_finds_the_result(int row, int position, string result)
    {
        var game = Play.From(Mixed);

        game.Drop(game.Cell(0, 0), game.Cell(row, position));

        Assert.Equal(result, game.Board);
        AssertNoTraceOfTheDrag(game);
        game.Restart(again => Assert.Equal(result, again.Board));
    }

    [GameFact]
    public void A_ball_that_is_let_go_anywhere_else_returns_to_its_cell()
    {
        var game = Play.From(Mixed);
        var (before, home) = (game.Board, game.Cell(0, 0).SceneObject.Position);
        // Home itself, two controls that must not react to the release, and two bare points, one
        // of them with a negative coordinate.
        Spot[] elsewhere = [home, game.Find("BuyButton"), game.Find("VipCell"), new Vector2(60, 600), new Vector2(-90, 9)];

        foreach (var spot in elsewhere)
        {
            game.Press(home);
            // Passing over an equal ball first shows that the place of release decides, not the
            // last cell that was touched.
            game.MoveTo(game.Cell(0, 1));
            game.Release(spot);
            game.Wait(seconds: 0.2);

            Assert.Equal(before, game.Board);
            AssertNoTraceOfTheDrag(game);
        }
    }

    [GameFact]
    public void A_ball_goes_to_the_cell_that_it_is_carried_to_wherever_it_is_grabbed_and_whatever_lies_next_to_that()
    {
        // Zeros leave cells empty, so the middle row is "5 . 9 ." and 9 travels between its second
        // and third cells. No two levels are equal, so a drop on a wrong neighbour would show as a
        // swap.
        var game = Play.From(Saves.Roomy.WithBalls(perRow: 4, jumping: 0, 1, 2, 3, 4, 5, 0, 9, 0, 6, 7, 8, 10));
        // A reward that arrived during the many drags could take the empty cell.
        CoroutineController.StopIfRunning(RewardsController.RewardBallRoutineKey);
        var (from, to) = (game.Cell(1, 2), game.Cell(1, 1));
        // Nine grab points around and on the centre: i = 0 gives (-68, -68), 4 gives (0, 0) and 8
        // gives (68, 68).
        var rim = Enumerable.Range(0, 9).Select(i => 68 * new Vector2(i % 3 - 1, i / 3 - 1)).ToList();

        foreach (var grab in rim)
        {
            // One frame makes the ball jump the whole way at once, and eight carry it in steps.
            foreach (var frames in (int[])[1, 8])
            {
                game.Drag(from.SceneObject.Position + grab, to.SceneObject.Position + grab, frames);
                game.Wait(seconds: 0.25);
                Assert.True(to.Content.Model.Level == 9 && from.Content.IsEmpty(), $"Grabbed at {grab}: {game.Board}");
                (from, to) = (to, from);
            }
        }
    }

    [GameFact]
    public void A_dragged_ball_keeps_the_point_where_it_was_grabbed_under_the_pointer_lights_its_equals_and_darkens_the_one_below()
    {
        var game = Play.From(Mixed);
        var ball = game.Ball(0, 0);
        var (grab, pointer) = (new Vector2(-50, 50), game.Cell(0, 2).SceneObject.Position + new Vector2(-30, 40));

        game.Press(ball.SceneObject.Position + grab);
        game.MoveTo(pointer);

        // The centre must be at the pointer less the grab offset, which is (20, -10) from the
        // centre of cell (0, 2).
        Assert.Equal(0, Vector2.Distance(pointer - grab, ball._contentRoot.Position), 0.01);
        // The jumping 3 in (0, 3) is lit as well, although a drop on it would be refused.
        Assert.Equal([(0, 1), (0, 3)], game.All<IdleAreaCellElement>().Where(IsLit).Select(cell => cell.Indices));
        Assert.Equal([game.Ball(0, 2)], game.All<BallContent>().Where(IsDarkened));
    }

    [GameFact]
    public void A_merge_pays_experience_and_one_that_makes_a_new_ball_announces_it()
    {
        var game = Play.From(Saves.Roomy.WithBalls(perRow: 4, jumping: 0, 11, 11, 12));
        var experience = PlayerData.Instance.Experience;

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        // Two balls of level 11 pay 11. Their result, 12, is already on the board and is not
        // announced; two of 12 then make the first 13.
        Assert.Equal(experience + 11, PlayerData.Instance.Experience);
        Assert.False(game.Has<UnlockBallPopup>());

        game.Drop(game.Cell(0, 1), game.Cell(0, 2));
        game.AwaitPopup<UnlockBallPopup>();
        Assert.Equal(13, PlayerData.Instance.HighestBall);
    }

    [GameFact]
    public void Two_of_the_last_ball_only_change_places()
    {
        var game = Play.From(Saves.Roomy.WithBalls(perRow: 4, jumping: 0, 50, 50));
        var dragged = game.Ball(0, 0);

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));

        Assert.StartsWith("50 50", game.Board);
        // The text reads "50 50" before and after, so the swap can be seen only by following the
        // ball object.
        Assert.Same(dragged, game.Ball(0, 1));
    }

    [GameFact]
    public void Until_jumping_has_been_taught_only_the_first_ball_merges_and_none_moves()
    {
        var game = Play.From(Mixed);
        var before = game.Board;
        PlayerData.Instance.TutorialData.StartJumpingTutorial = 1;

        // These three would be a merge, a swap and a move in normal play. The first is refused
        // because the dragged ball is not the one in (0, 0).
        game.Drop(game.Cell(0, 1), game.Cell(0, 0));
        game.Drop(game.Cell(0, 0), game.Cell(0, 2));
        game.Drop(game.Cell(0, 0), game.Cell(2, 2));
        Assert.Equal(before, game.Board);
        AssertNoTraceOfTheDrag(game);

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        Assert.StartsWith(". 4 5", game.Board);
    }

    [GameFact]
    public void The_trash_takes_a_ball_for_a_refund_from_any_cell()
    {
        var game = Play.From(Saves.FullGrid);

        game.Trash(game.Cell(0, 0));
        game.Trash(game.Cell(1, 1));
        game.Wait(seconds: 1);

        Assert.Equal(". 1 / 1 .", game.Board);
        Assert.Equal(20_020, PlayerData.Instance.Coin.ToDouble(), 0.1);
        Assert.False(game.Has("TrashSmoke"));
        AssertNoTraceOfTheDrag(game);
        game.Restart(static again => Assert.Equal(". 1 / 1 .", again.Board));
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_drags_and_taps_lose_no_ball_and_leave_the_board_in_order(int seed)
    {
        // With 50 as the highest ball, no merge here makes a new one, whose popup would come
        // between the moves.
        var game = Play.From(Saves.Roomy
            .With(StatKeys.HighestBall, 50)
            .With(StatKeys.PlayerLevel, 60)
            .WithBalls(perRow: 4, jumping: 6, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 30, 31));
        // An added reward would change the total worth that is compared at the end.
        CoroutineController.StopIfRunning(RewardsController.RewardBallRoutineKey);
        var (random, cells, worth) = (new Random(seed), game.All<IdleAreaCellElement>(), Worth());

        for (var move = 0; move < 400; move++)
        {
            var aloft = new Vector2(random.Next(200, 900), random.Next(1000, 1500));
            if (random.Next(3) == 0)
                game.Click(AnyCell());
            else
                game.Drag(AnyCell(), random.Next(2) == 0 ? AnyCell() : aloft, frames: random.Next(3));

            // Waiting 0 to 3 frames lets the next move begin while the last one is still being
            // animated.
            Frames.Run(random.Next(4));
        }

        game.Wait(seconds: 1);
        Assert.Equal(worth, Worth());
        AssertNoTraceOfTheDrag(game);
        var jumping = game.All<BallContent>().Where(ball => ball.Model.IsPaired).ToList();
        var trampoline = game.Find<JumpingAreaElement>();
        // Equal counts, together with the check of each ball's own slot below, leave no slot in
        // use without its ball.
        Assert.Equal(jumping.Count, trampoline.InUseCellCount);
        Assert.All(jumping, ball =>
        {
            Assert.True(ball.JumpingBall.Enabled);
            Assert.Same(ball, trampoline.GetCell(ball.Model.JumpingIndexX, ball.Model.JumpingIndexY)?.Content);
        });

        Vector2 AnyCell() => cells[random.Next(cells.Count)].SceneObject.Position;
        // Two balls of level n weigh as much as one of n + 1, so merging keeps the sum: 8 + 8 = 16
        // for two 3s and a 4. Level 31 alone is too large for an int, hence the long.
        static long Worth() => PlayerData.Instance.Balls.Sum(ball => 1L << ball.Level);
    }

    private static bool IsLit(IdleAreaCellElement cell) => cell._mergeHighlight.IsActive;

    private static bool IsDarkened(BallContent ball) => ball._contentImage.Color != Color.White;

    private static void AssertNoTraceOfTheDrag(Play game)
    {
        Assert.DoesNotContain(game.All<IdleAreaCellElement>(), IsLit);
        Assert.False(game.Has("Trash"));
        Assert.True(game.Has<SwipeEventArea>());
        // A ball lost from the screen or drawn twice would make these counts differ.
        Assert.Equal(PlayerData.Instance.Balls.Count, game.All<ContentBehaviour>().Count);
        // Jumping balls are left out, as they are not at rest in their cells.
        Assert.All(game.All<BallContent>().Where(ball => !ball.Model.IsPaired), ball =>
        {
            var cell = game.Cell(ball.Model.IdleIndexX, ball.Model.IdleIndexY);
            Assert.Equal(0, Vector2.Distance(cell.SceneObject.Position, ball._contentRoot.Position), 0.01);
            Assert.Equal(1, ball._contentRoot.Scale.X, 0.001);
            Assert.False(IsDarkened(ball) || ball.IsBusy || ball._placeHolderImage.IsActive);
        });
    }
}
