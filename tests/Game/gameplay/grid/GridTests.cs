/*
 * Checks the cells of the grid: how they are added, filled, taken away with VIP and rebuilt from a
 * save. The rule behind these tests is that no sound content disappears: a ball that loses its
 * cell comes back as a special box of the same level, in a free cell or else in WaitingRewards.
 * Many tests therefore end with a restart, where the board is built anew from the save. Some
 * change the VIP state directly and then let frames run, since the grid follows a little later.
 */
namespace Sferix.Tests;

public class GridTests
{
    /// <summary>
    /// Marks the daily bonus as already received at the starting time, so that it does not come
    /// into these tests.
    /// </summary>
    private static Save Vip(Save save) =>
        save.With(StatKeys.IsVip, true).With(StatKeys.DailyVIPBonusReceived, ManualClock.DefaultStart);

    [GameFact]
    public void The_grid_grows_in_a_fixed_order_with_the_vip_button_in_the_next_place_and_every_cell_in_reach()
    {
        var game = Play.From(Saves.FullGrid);
        var layouts = new List<string>();

        for (var cells = 4; cells <= 15; cells++)
        {
            layouts.Add(string.Concat(game.Board.Split(" / ").Select(row => row.Split(' ').Length)));
            Assert.All(game.All<IdleAreaCellElement>(), cell => Assert.True(game.CanReach(cell.SceneObject)));
            Assert.True(game.CanReach(game.Find("VipCell")));
            // The place must be read before the cell is added, because the button then moves on.
            var next = IdleAreaGridElement.GetAreaIndex(game.Find("VipCell"));

            GameController.Instance.RewardsController.AddIdleArea();
            game.Wait(seconds: 0.1);
            // At 14 cells the grid is complete, so the last two calls must add nothing.
            Assert.Equal(cells < 14, game.All<IdleAreaCellElement>().Any(cell => cell.Indices == next));
        }

        // Digits are row lengths: 221 is rows of 2, 2 and 1, five cells. The last layout appears
        // twice because the grid stops at 4442, which is 14.
        Assert.Equal("22 221 222 322 332 333 433 443 444 4441 4442 4442", string.Join(' ', layouts));
        Assert.Equal(14, PlayerData.Instance.IdleAreaCount);
        // The ball must have followed its cell through all the changes of layout.
        Assert.Equal(game.Cell(1, 1).SceneObject.Position, game.Ball(1, 1).SceneObject.Position);
    }

    [GameFact]
    public void Bought_balls_fill_the_grid_and_then_a_notice_shows_for_a_second()
    {
        var game = Play.From(Saves.EmptyGrid);
        for (var i = 0; i < 4; i++)
        {
            game.Click("BuyButton");
            game.Wait(seconds: 0.2);
        }

        var coins = PlayerData.Instance.Coin;
        game.Click("BuyButton");
        game.Wait(seconds: 0.6);
        // A second refused click at 0.6 seconds must not prolong the notice: it is still shown now
        // and gone 1.1 seconds after the first.
        game.Click("BuyButton");
        Assert.True(game.Has<NoParkingOverlayElement>());
        game.Wait(seconds: 0.5);

        Assert.False(game.Has<NoParkingOverlayElement>());
        Assert.Equal(("1 1 / 1 1", coins), (game.Board, PlayerData.Instance.Coin));
    }

    [GameFact]
    public void Vip_brings_two_cells_and_two_slots_and_its_end_takes_them_back_but_no_ball()
    {
        var game = Play.From(Saves.FullGrid.WithCells(4, slots: 4));
        game.Click("VipCell");
        game.BuyVip();
        game.Wait(seconds: 0.5);
        Assert.Equal(("1 1 / 1 1 / . .", 6, false), (game.Board, PlayerData.Instance.JumpingCellCount, game.Has("VipCell")));

        // The merge and the move empty (0, 0) and (0, 1) and put ball 2 in a VIP cell, from where
        // it jumps. With a random box in the other VIP cell, two contents must later find room in
        // just two free cells.
        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Drop(game.Cell(0, 1), game.Cell(2, 1));
        game.SetJumping(game.Cell(2, 1));
        GameController.Instance.IdleAreaController.PlaceAt(game.Cell(2, 0), new(0, 0, 0) { Type = BallModel.RandomRewardType });
        PlayerData.Instance.SetVipState(false);
        game.Wait(seconds: 0.5);

        var board = game.Board;
        // Either of the two may take the first cell. Ball 2 has become a box, so its slot is free
        // and it earns nothing.
        Assert.Matches("^(R S2|S2 R) / 1 1$", board);
        Assert.Equal((4, true), (PlayerData.Instance.JumpingCellCount, game.Has("VipCell")));
        Assert.Equal((0, 0), (game.Find<JumpingAreaElement>().InUseCellCount, CoinElement.EarningRate.ToDouble()));
        game.Restart(again => Assert.Equal(board, again.Board));
    }

    [GameFact]
    public void A_ball_whose_vip_cell_goes_while_it_is_dragged_comes_back_once()
    {
        var game = Play.From(Vip(Saves.Roomy).WithCells(6, slots: 4).WithBall(3, 0, 0).WithBall(3, 2, 1));
        game.Press(game.Cell(2, 1));
        game.MoveTo(game.Cell(0, 0));

        // VIP ends while the ball from its cell is still held; the move and release that follow
        // must not merge it with the 3 below.
        PlayerData.Instance.SetVipState(false);
        game.Wait(seconds: 0.3);
        game.MoveTo(game.Cell(0, 0));
        game.Release(game.Cell(0, 0));
        game.Wait(seconds: 0.5);

        // The resting ball is still a 3, and the dragged one exists once, as a box.
        Assert.Equal(["B3", "S3"], PlayerData.Instance.Balls.Select(content => $"{content.Type}{content.Level}"));
        Assert.Equal(Color.White, game.Ball(0, 0)._contentImage.Color);
        Assert.True(game.Has<SwipeEventArea>());
    }

    [GameTheory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_game_that_ends_just_after_vip_keeps_none_of_its_cells_and_all_of_their_balls(int frames, bool crash)
    {
        var game = Play.From(Vip(Saves.FullGrid).WithCells(6, slots: 4).WithBall(3, 2, 1));

        PlayerData.Instance.SetVipState(false);
        Frames.Run(frames);

        game.Restart(crash: crash, again: static again =>
        {
            // The four remaining cells are full, so the ball of level 3 must wait, whether the
            // game crashed at once or quit after a frame.
            Assert.Equal("1 1 / 1 1", again.Board);
            Assert.Equal(3, Assert.Single(PlayerData.Instance.WaitingRewards).Level);
        });
    }

    [GameFact]
    public void A_quit_in_the_middle_of_a_merge_leaves_both_balls()
    {
        var game = Play.From(Saves.FullGrid);
        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        // Long enough for the merge to have begun, but not to have been completed in the save.
        game.Wait(seconds: 0.15);

        game.Restart(static again => Assert.Equal("1 1 / 1 1", again.Board));
    }

    [GameFact]
    public void Vip_that_is_renewed_the_moment_it_ends_keeps_its_cells()
    {
        var game = Play.From(Saves.LateGame);
        var before = game.Board;

        PlayerData.Instance.SetVipState(false);
        PlayerData.Instance.SetVipState(true);
        // No frame ran between the two calls, so this gives a delayed removal of the cells time to
        // show.
        game.Wait(seconds: 0.5);

        Assert.Equal((before, 16), (game.Board, PlayerData.Instance.IdleAreaCount));
    }

    [GameFact]
    public void Vip_that_runs_out_while_the_game_is_closed_takes_its_cells_and_slots_at_the_next_start()
    {
        var game = Play.From(Saves.FullGrid.WithCells(4, slots: 4));
        VipTerm.ExtendTo(Time.UtcNow.AddMinutes(1));
        game.Wait(seconds: 0.1);
        // The ball goes to a VIP cell and leaves (0, 0) free, which is where it comes back as S1.
        game.Drop(game.Cell(0, 0), game.Cell(2, 1));

        game.Restart(away: TimeSpan.FromMinutes(2), again: static again =>
        {
            again.Wait(seconds: 2);
            Assert.Equal(("S1 1 / 1 1", 4), (again.Board, PlayerData.Instance.JumpingCellCount));
        });
    }

    [GameFact]
    public void Ten_thousand_contents_without_a_cell_of_their_own_all_come_back()
    {
        // Even indexes claim (0, 0), which ball 7 already holds, and odd ones row 9, which is not
        // there. Levels run from 1 to 5 in turn, so 10,000 contents give 2,000 boxes of each.
        var save = Enumerable.Range(0, 10_000).Aggregate(
            Saves.Roomy.WithBall(7, row: 0, position: 0),
            static (save, index) => save.WithBall(1 + index % 5, row: index % 2 * 9, position: 0));
        var game = Play.From(save);

        var boxes = PlayerData.Instance.Balls.Concat(PlayerData.Instance.WaitingRewards).Where(model => !model.IsBall()).ToList();
        Assert.Equal(7, game.Ball(0, 0).Model.Level);
        Assert.All(boxes, box => Assert.Equal(BallModel.SpecialRewardType, box.Type));
        Assert.Equal(
            [2000, 2000, 2000, 2000, 2000],
            boxes.CountBy(box => box.Level).OrderBy(level => level.Key).Select(level => level.Value));
    }

    [GameFact]
    public void A_save_with_impossible_contents_keeps_all_that_is_sound()
    {
        // Balls 4 to 6 have good cells, but a slot that is taken or out of range costs a ball that
        // slot alone. Balls 7 to 10 and the random box have sound levels but no cell to
        // themselves, so they become or stay boxes. Level 0, level 999 and the type X are dropped.
        var game = Play.From(Saves.Roomy
            .WithBall(4, row: 0, position: 0, slot: 1)
            .WithBall(5, row: 0, position: 1, slot: 1)
            .WithBall(6, row: 0, position: 2, slot: 99)
            .WithContent(new BallModel(6, 0, 3, -7, 0) { Type = BallModel.BallType })
            .WithBall(7, row: 0, position: 0, slot: 2)
            .WithBall(8, row: 9, position: 0, slot: 3)
            .WithBall(9, row: 3, position: 0)
            .WithBall(10, row: -1, position: -1)
            .WithBox(BallModel.RandomRewardType, 0, row: 0, position: 7)
            .WithBall(0, row: 1, position: 0)
            .WithBall(999, row: 1, position: 1)
            .WithBox(BallModel.GoldenRewardType, 999, row: 1, position: 2)
            .WithBox('X', 3, row: 1, position: 3));

        var board = game.Board;
        Assert.StartsWith("4^ 5 6 6 /", board);
        // The first four entries are the top row; the rest are sorted, as the cells that the boxes
        // take are not part of the test.
        Assert.Equal(["R", "S10", "S7", "S8", "S9"], board.Split(' ').Skip(4).Where(each => each is not ("." or "/")).Order());
        // The dropped level 999 must not have raised the highest ball.
        Assert.Equal((12, 1), (PlayerData.Instance.HighestBall, game.Find<JumpingAreaElement>().InUseCellCount));

        // Both 6s came with bad slots, and merging them shows that they are ordinary resting balls
        // again.
        game.Drop(game.Cell(0, 2), game.Cell(0, 3));
        var merged = game.Board;
        Assert.StartsWith("4^ 5 . 7 /", merged);
        game.Restart(again => Assert.Equal(merged, again.Board));
    }
}
