/*
 * Checks how reward boxes open, and that neither a box nor a ball is lost when a box lands in a
 * cell while the merge that freed it is still running. The tests act through the pointer and
 * compare the board's text, where G, S and R mark golden, special and random boxes.
 */
namespace Sferix.Tests;

public class BoxTests
{
    /// <summary>
    /// The box holds level 7, but as long as TutorialRewardGiven is false the ball is of level 2
    /// instead.
    /// </summary>
    [GameTheory]
    [InlineData(BallModel.GoldenRewardType, true, 7)]
    [InlineData(BallModel.SpecialRewardType, true, 7)]
    [InlineData(BallModel.GoldenRewardType, false, 2)]
    public void A_box_tapped_twice_gives_one_ball_and_the_first_ever_gives_ball_2(char type, bool isLater, int level)
    {
        var game = Play.From(Saves.Roomy.WithBox(type, 7, row: 0, position: 0));
        PlayerData.Instance.TutorialData.TutorialRewardGiven = isLater;

        game.DoubleClick(game.Cell(0, 0));
        game.Tap(game.Cell(0, 0));

        Assert.Equal(level, game.Ball(0, 0).Model.Level);
        // Cell and player data must share one model, so a further tap has not made a second ball.
        Assert.Same(game.Ball(0, 0).Model, Assert.Single(PlayerData.Instance.Balls));
        game.Restart(again => Assert.Equal(level, again.Ball(0, 0).Model.Level));
    }

    [GameFact]
    public void A_random_box_cannot_be_dragged_and_opens_by_itself_after_ten_seconds()
    {
        var game = Play.From(Saves.Roomy.WithBox(BallModel.RandomRewardType, 0, row: 0, position: 0));

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Wait(seconds: 8);
        Assert.StartsWith("R .", game.Board);

        // The box is still closed after 8 seconds and must be open 1.5 seconds later.
        game.Wait(seconds: 1.5);
        Assert.Contains(game.Ball(0, 0).Model.Level, Calculations.CalculateViableRandomBallRange());
    }

    [GameFact]
    public void A_reward_that_lands_in_the_cell_that_a_merge_has_just_freed_survives_a_restart()
    {
        var game = Play.From(Saves.FullGrid);
        GameController.Instance.RewardsController.GenerateReward(BallModel.GoldenRewardType, 2);

        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        // The box already stands in the freed cell while the target still shows 1; the merged 2
        // appears later.
        game.WaitUntil(() => game.Board == "G2 1 / 1 1", within: 0.2);
        game.Wait(seconds: 1);

        game.Restart(static again => Assert.Equal("G2 2 / 1 1", again.Board));
    }

    [GameFact]
    public void Quitting_in_the_middle_of_such_a_merge_loses_nothing()
    {
        var game = Play.From(Saves.FullGrid);
        GameController.Instance.RewardsController.GenerateReward(BallModel.GoldenRewardType, 2);
        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        game.WaitUntil(() => game.Board == "G2 1 / 1 1", within: 0.2);

        game.Restart(static again =>
        {
            // The restart gives the dragged ball its cell back, so the box has to wait, now as S2,
            // until this second merge frees the cell again.
            again.Drop(again.Cell(0, 0), again.Cell(0, 1));
            Assert.Equal("S2 2 / 1 1", again.Board);
        });
    }
}
