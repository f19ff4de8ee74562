/*
 * Pins the game's formulas to exact results: earnings, prices, level-up rewards, random boxes,
 * shop grades and merging. Most tests start a first launch, set fields of the shared player and
 * compare the results as text, so a change in the last digit shows. The steps within a test build
 * on each other, because levels and multipliers set earlier stay in force. The shop grades and
 * merging need no running game.
 */
using static Game.Scripts.Helpers.Calculations;

namespace Sferix.Tests;

public class CalculationsTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void Bounces_last_and_pay_to_the_last_digit()
    {
        Play.FirstLaunch();
        Assert.Equal(
            ["7.155179E-1", "5.356668E-1", "1.280745E-1"],
            Each([1, 10, 50], level => CalculateAverageBallPeriod(level, 1)));
        Assert.Equal(
            ["6E+0", "1.2E+1", "3.751E+3", "4.47746E+6", "7.67396E+16"],
            Each([1, 2, 10, 20, 50], level => CalculateEarnedMoney(level, 1)));

        Player.EarningLevel = 1;
        // One earning level adds 5%: 3,751 × 1.05 = 3,938.55, shown without the fraction.
        Assert.Equal("3,938", CalculateEarnedMoney(10, 1).Beautify());

        (Player.EarningLevel, Player.BallSpeedMultiplier) = (0, 2);
        // At double speed the period halves, from 0.7155 to 0.3578, while a bounce still pays 6.
        Assert.Equal(("3.577589E-1", "6"), (CalculateAverageBallPeriod(1, 2).ToString(), CalculateEarnedMoney(1, 2).Beautify()));

        Player.EarningMultiplier = 5;
        Assert.Equal("30", CalculateEarnedMoney(1, 2).Beautify());
    }

    [GameFact]
    public void Prices_grow_with_each_purchase_and_fall_with_the_discount()
    {
        Play.FirstLaunch();
        var balls = GameController.Instance.BallCollection.Balls;
        Assert.Equal(["1E+2", "1.5E+3", "1.37399E+6"], Each([0, 1, 7], index => balls[index].BallPrice));

        Player.DiscountLevel = 1;
        // One discount level takes off 5%, so 100 becomes 95. For 1,500 the result is 1,424 and
        // not 1,425.
        Assert.Equal(["9.5E+1", "1.424E+3"], Each([0, 1], index => balls[index].BallPrice));
        Assert.Equal("1E+1", CalculateTrashedContentValue(1).ToString());

        IncrementBallPrice(1);
        // Each purchase raises the price by 7%: 100, 107, then 114.49, shown as 114. The discount
        // level is still 1, but the 0 passed here leaves it out of the price.
        Assert.Equal(("107", "1.07E+0"), (CalculateBallPrice(1, 0).Beautify(), CalculateTrashedContentValue(1).ToString()));

        IncrementBallPrice(1);
        Assert.Equal("114", CalculateBallPrice(1, 0).Beautify());
        // The increases must not leak into the shared configuration, whose price stays at 100.
        Assert.Equal("100", GameConfig.Instance.BallLevelModels[0].Price.Beautify());
    }

    [GameFact]
    public void Level_ups_pay_by_the_table_whose_last_row_repeats()
    {
        Play.FirstLaunch();
        Assert.Equal(
            [
                "0 0 8,3,5,8", "0 3 8,3,5,8", "0 0 9,11,14,17", "1.31m 3 9,11,14,17", "11.943ac 5 6,55,57,59", "15.526ac 0 ",
                "15.526ac 0 ",
            ],
            Each([2, 8, 9, 11, 59, 60, 61], level =>
            {
                // The calculations read the level from the player, so it is set before each row.
                // At 60 and beyond there are no milestones, which leaves the text ending in a
                // space.
                Player.PlayerLevel = level;
                var milestones = string.Join(',', CalculateLevelUpCrystalEarningMilestones() ?? []);
                return $"{CalculateLevelUpCoinEarning().Beautify()} {CalculateLevelUpCrystalEarning()} {milestones}";
            }));
    }

    [GameFact]
    public void Random_boxes_keep_pace_with_the_highest_ball()
    {
        Play.FirstLaunch();
        // Covers highest balls 3 to 29, one range for each: 3 gives 1-1, 10 gives 3-4 and 29 gives
        // 15-16.
        var ranges = Each(Enumerable.Range(3, 27), highest =>
        {
            Player.HighestBall = highest;
            return string.Join('-', CalculateViableRandomBallRange());
        });
        Assert.Equal(
            "1-1 1-2 1-2 2-2 2-3 2-3 3-3 3-4 4-4 4-4 5-5 5-6 6-6 6-7 7-7 7-8 8-9 9-9 9-10 10-11 11-12 12-13 13-13 13-14 14-15 "
            + "14-15 15-16",
            string.Join(' ', ranges));
    }

    [Fact]
    public void The_shops_grades_rise_in_turns()
    {
        // Speed rises at 2, 3, 6, 7, 10, 11 and 14, earnings at 4, 5, 8, 9, 12 and 13, so the two
        // never rise together.
        Assert.Equal([1, 2, 3, 3, 3, 4, 5, 5, 5, 6, 7, 7, 7, 8], Enumerable.Range(1, 14).Select(CalculateBallSpeedLevel));
        Assert.Equal([1, 1, 1, 2, 3, 3, 3, 4, 5, 5, 5, 6, 7, 7], Enumerable.Range(1, 14).Select(CalculateBallEarningsLevel));
    }

    /// <summary>
    /// A ball counts as resting while its slotX is -1, even if slotY is 0. The answer must be the
    /// same whichever ball is asked.
    /// </summary>
    [Theory]
    [InlineData('B', 3, -1, -1, true)]
    [InlineData('B', 3, -1, 0, true)]
    [InlineData('B', 3, 1, 0, false)]
    [InlineData('B', 4, -1, -1, false)]
    [InlineData('G', 3, -1, -1, false)]
    public void Only_resting_balls_of_one_level_merge(char type, int level, int slotX, int slotY, bool merges)
    {
        var ball = new BallModel(3, 0, 0) { Type = BallModel.BallType };
        var other = new BallModel(level, 1, 0, slotX, slotY) { Type = type };
        Assert.Equal((merges, merges), (ball.CanMerge(other), other.CanMerge(ball)));
    }

    /// <summary>
    /// Builds the array at once and in input order, which matters where the calculation changes the
    /// player first.
    /// </summary>
    private static string[] Each(IEnumerable<int> inputs, Func<int, object> calculate) =>
        [.. inputs.Select(input => $"{calculate(input)}")];
}
