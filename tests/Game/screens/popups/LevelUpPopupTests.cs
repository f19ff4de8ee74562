/*
 * Raises the player by a level and checks what the popup shows and what the level pays, also
 * across restarts. OneShortOf prepares a save one level below the wanted one, with the daily VIP
 * bonus marked as received at the start time, and LevelUp adds the missing experience and waits
 * for the popup. Slots and cells are given at the level-up itself, while crystals and coins follow
 * when the popup closes. The tests depend on that split.
 */
namespace Sferix.Tests;

public class LevelUpPopupTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The limits are 10 slots and 14 cells, for a VIP too: a VIP with 9 and 13 gets one of each,
    /// while one with 10 and 14 gets coins. With 10 slots and 13 cells only the cell is given.
    /// </summary>
    [GameTheory]
    [InlineData(false, 11, 5, 7, 6, 8, "Get New|Ball slot|Jump slot|+3")]
    [InlineData(false, 11, 10, 13, 10, 14, "Get New|Ball slot|+3")]
    [InlineData(false, 14, 9, 14, 10, 14, "Get New|Jump slot|+5")]
    [InlineData(false, 14, 10, 14, 10, 14, "Rewards|+5|41.94m")]
    [InlineData(false, 14, 12, 14, 12, 14, "Rewards|+5|41.94m")]
    [InlineData(true, 11, 9, 13, 10, 14, "Get New|Ball slot|Jump slot|+3")]
    [InlineData(true, 11, 10, 14, 10, 14, "Rewards|+3|1.31m")]
    [InlineData(true, 14, 12, 16, 12, 16, "Rewards|+5|41.94m")]
    public void A_level_gives_slots_below_the_limit_without_the_VIP_share_and_else_coins(
        bool isVip, int level, int slots, int cells, int slotsAfter, int cellsAfter, string texts)
    {
        var game = OneShortOf(level, slots, cells, isVip);
        var (coins, crystals) = (Player.Coin, Player.Crystal);

        LevelUp(game);
        // The first text and the last four do not belong to the rewards and are left out.
        Assert.Equal(texts.Split('|'), game.Texts(game.Find("LevelUpPopup")).Skip(1).SkipLast(4));
        // Slots and cells have already grown while the popup is open, but the crystals have not
        // been paid yet.
        Assert.Equal((slotsAfter, cellsAfter, crystals), (Player.JumpingCellCount, Player.IdleAreaCount, Player.Crystal));
        game.DoubleClick(game.Find("LevelUpPopup/Close"));
        game.Wait(seconds: 3);

        var rewards = texts.Split('|');
        // int.Parse accepts the leading plus sign, so "+3" adds 3.
        Assert.Equal(crystals + int.Parse(rewards.Single(reward => reward.StartsWith('+'))), Player.Crystal);
        Assert.Equal(texts.StartsWith("Rewards") ? rewards[^1] : "0", (Player.Coin - coins).Beautify());
    }

    /// <summary>
    /// The bar spans one group of milestones. Level 5 fills 5/8 of the group that ends at 8. Level
    /// 9 starts the group from 8 to 17, so it fills 1/9, and the mark of level 14 sits at (14 - 8)
    /// / 9 = 6/9. A milestone is passed once the level is beyond it: at 8 that holds for 3 and 5.
    /// </summary>
    [GameTheory]
    [InlineData(2, 2 / 8f, new[] { 3, 5, 8 }, new[] { 3 / 8f, 5 / 8f, 1 }, 0)]
    [InlineData(5, 5 / 8f, new[] { 3, 5, 8 }, new[] { 3 / 8f, 5 / 8f, 1 }, 1)]
    [InlineData(8, 1, new[] { 3, 5, 8 }, new[] { 3 / 8f, 5 / 8f, 1 }, 2)]
    [InlineData(9, 1 / 9f, new[] { 11, 14, 17 }, new[] { 3 / 9f, 6 / 9f, 1 }, 0)]
    public void The_bar_fills_to_the_level_among_its_milestones(int level, float fill, int[] marked, float[] places, int passed)
    {
        var game = OneShortOf(level);

        LevelUp(game);

        var bar = game.Find<LevelUpPopup>()._crystalProgressBar;
        var marks = game.Find("Milestones").Children;
        Assert.Equal(fill, bar.Value, 0.001f);
        Assert.Equal(marked.Select(each => $"Lv. {each}"), game.Texts(bar));
        foreach (var (mark, place) in marks.Zip(places))
            Assert.Equal(bar.WorldBounds.Min.X + place * bar.Size.X, mark.Position.X, 0.5f);

        Assert.Equal(passed, marks.Count(mark => mark.GetInChildren<Image>()!.Color == Color.Grey));
    }

    [GameFact]
    public void Each_showing_has_its_own_marks_and_there_are_none_after_the_last_milestone()
    {
        var game = OneShortOf(level: 58);
        // The three level-ups reach 58, 59 and 60. Marks kept from the first showing would make 6
        // instead of 3 in the second.
        foreach (var marks in new[] { 3, 3, 0 })
        {
            LevelUp(game);
            Assert.Equal(marks, game.Texts(game.Find("LevelUpPopup")).Count(text => text.StartsWith("Lv.")));
            Assert.Equal(marks > 0, game.Has("LevelUpPopup/Bar"));
            game.Click("LevelUpPopup/Close");
        }
    }

    /// <summary>The last slot and cell are given here, so a popup that judged anew would pay coins as well.</summary>
    [GameTheory]
    [InlineData(0, false)]
    [InlineData(0.15, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_level_pays_exactly_once_whenever_the_game_ends(double endsAfter, bool isClosedFirst)
    {
        var game = OneShortOf(level: 11, slots: 9, cells: 13);
        // Adds the experience directly, because LevelUp would wait 1.5 seconds and these cases end
        // the game sooner.
        Player.Experience += Calculations.CalculateRequiredExpForLevelUp();
        game.Wait(endsAfter);
        if (isClosedFirst)
            game.Click("LevelUpPopup/Close");

        game.Restart(again =>
        {
            // A popup that was not closed must come back after the restart, since its crystals are
            // still owed.
            Assert.Equal(!isClosedFirst, again.Has<LevelUpPopup>());
            if (!isClosedFirst)
                again.Click("LevelUpPopup/Close");

            again.Wait(seconds: 3);
            // A second restart shows that the level is settled: no popup returns, and the 3
            // crystals have been paid once.
            again.Restart(static last =>
            {
                last.Wait(seconds: 3);
                Assert.False(last.Has<LevelUpPopup>());
                Assert.Equal((10, 14, 3), (Player.JumpingCellCount, Player.IdleAreaCount, Player.Crystal));
                Assert.Equal("0", Player.Coin.Beautify());
            });
        });
    }

    [GameFact]
    public void A_popup_that_comes_back_does_not_give_its_slots_again()
    {
        // Far below the limits, so that slots given twice would show as 6 and 8. In the test above
        // the limits of 10 and 14 would hide that.
        var game = OneShortOf(level: 4, slots: 4, cells: 6);
        LevelUp(game);

        game.Restart(static again =>
        {
            again.Click("LevelUpPopup/Close");
            Assert.Equal((5, 7), (Player.JumpingCellCount, Player.IdleAreaCount));
        });
    }

    /// <summary>By default with all the cells and slots that the levels so far have given.</summary>
    private static Play OneShortOf(int level, int? slots = null, int? cells = null, bool isVip = false) => Play.From(Saves.EmptyGrid
        .WithCoins(0)
        .WithCells(cells ?? Math.Min(level + 2, 14), slots ?? Math.Min(level, 10))
        .With(StatKeys.PlayerLevel, level - 1)
        .With(StatKeys.IsVip, isVip)
        .With(StatKeys.DailyVIPBonusReceived, ManualClock.DefaultStart));

    private static void LevelUp(Play game)
    {
        Player.Experience += Calculations.CalculateRequiredExpForLevelUp();
        game.Wait(seconds: 1.5);
    }
}
