/*
 * Checks the buy button of the bottom bar: what it charges, which ball it offers, where the ball
 * lands and when it refuses. Each test loads a save, buys through the Play driver and compares the
 * board or the balls with the balance and with the price that Price reads off the button.
 */
namespace Sferix.Tests;

public class BottomBarTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void Each_ball_costs_more_than_the_last_until_the_grid_is_full_and_a_click_only_brings_a_notice()
    {
        var game = Play.From(Saves.EmptyGrid.WithCoins(1000));
        var prices = new List<string>();

        // Five tries for four cells. The first four cost 100 + 107 + 114 + 122 = 443 and leave
        // 557; the fifth takes nothing and brings the notice.
        for (var i = 0; i < 5; i++)
        {
            Assert.False(game.Shows("No free cell!"));
            prices.Add(Price(game));
            game.BuyBall();
        }

        Assert.Equal(["100", "107", "114", "122", "131"], prices);
        Assert.Equal(("1 1 / 1 1", "557", "131"), (game.Board, Player.Coin.Beautify(), Price(game)));
        Assert.Empty(Player.WaitingRewards);
        Assert.True(game.Shows("No free cell!"));
        game.Wait(seconds: 0.7);
        Assert.False(game.Shows("No free cell!"));
    }

    [GameTheory]
    [InlineData(99, 0, "99")]
    [InlineData(100, 1, "0")]
    public void The_button_answers_only_while_the_balance_covers_the_price(int coins, int bought, string left)
    {
        var game = Play.From(Saves.EmptyGrid.WithCoins(coins));

        // With 100 coins the first click spends everything, so the second must do nothing. In both
        // cases the balance ends below the price, hence the half-transparent icon.
        game.DoubleClick(game.Find("BuyButton"));
        game.Wait(seconds: 0.5);

        Assert.Equal((bought, left), (Player.Balls.Count, Player.Coin.Beautify()));
        Assert.Equal(0.5f, game.Find<BottomBarElement>().BallIcon.Color.A);
    }

    [GameFact]
    public void The_offer_follows_the_highest_ball()
    {
        var game = Play.From(Saves.Roomy.With(StatKeys.HighestBall, 10).WithBalls(perRow: 4, jumping: 0, 10, 10));
        Assert.Equal("100", Price(game));

        // Merging two 10s makes 11 the highest ball, which moves the offer from the first ball to
        // the second. That one costs 1,500 of the 20,000 coins.
        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Dismiss<UnlockBallPopup>();
        Assert.Equal(("1,500", "Balls/02"), (Price(game), game.Find<BottomBarElement>().BallIcon.Sprite!.Name));
        game.BuyBall();

        Assert.Equal([2, 11], Player.Balls.Select(ball => ball.Level).Order());
        Assert.Equal("18,500", Player.Coin.Beautify());
    }

    [GameTheory]
    [InlineData(0, "1 . / . .")]
    [InlineData(1, ". 1 / . .")]
    public void The_first_two_balls_are_paid_for_and_take_their_fixed_cells_unannounced(int boughtBefore, string board)
    {
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.TutorialData, new TutorialData { BoughtBallCount = boughtBefore }));
        // The handler fails the test, so the purchase has to go through without raising this
        // event.
        BottomBarElement.BallPurchased += _ => Assert.Fail("The purchase was announced.");

        game.Click("BuyButton");

        Assert.Equal((board, "19,900", "107"), (game.Board, Player.Coin.Beautify(), Price(game)));
    }

    [GameFact]
    public void A_first_ball_never_replaces_what_stands_in_its_cell()
    {
        // The 9 stands in the cell meant for the first ball. Both must be there afterwards, so the
        // new ball has to go elsewhere.
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.TutorialData, new TutorialData()).WithBall(9, row: 0, position: 0));

        game.BuyBall();

        Assert.Equal([1, 9], Player.Balls.Select(ball => ball.Level).Order());
    }

    private static string Price(Play game) => game.Texts(game.Find("BuyButton")).Single();
}
