/*
 * Checks how the game turns merges, experience and saved data into levels, popups and counters.
 * Several tests prepare a save with particular or impossible values, launch it, and compare the
 * board, PlayerData and the visible texts. Restarts in the middle show that progress and pending
 * announcements are saved. The last test covers what lets the tutorial begin when the game is
 * opened through a deep link.
 */
namespace Sferix.Tests;

public class GameControllerTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void A_merge_unlocks_a_ball_and_reaches_a_level_that_gives_a_cell_a_slot_and_crystals()
    {
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.PlayerLevel, 2).With(StatKeys.Experience, 10f)
            .With(StatKeys.HighestBall, 5).WithBalls(perRow: 2, jumping: 0, 5, 5));

        // The popups queue up: the level comes first and the new ball second, so they have to be
        // dismissed in this order.
        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Dismiss<LevelUpPopup>();
        Assert.Equal("Balls/06", game.AwaitPopup<UnlockBallPopup>()._unlockedBall.Sprite!.Name);
        game.Dismiss<UnlockBallPopup>();
        game.Wait(seconds: 1);

        // Level 2 takes 12 points. The saved 10 and the merge's 5 make 15, which leaves 3 of the
        // 24 that level 3 needs.
        Assert.Equal(3 / 24f, game.Find<LevelContainerElement>()._levelSlider.Value, 0.001f);
        AssertAllIsThere(game);
        game.Restart(AssertAllIsThere);

        // The same check runs before and after the restart, so the new cell, slot and crystals
        // must be saved, and neither popup may come back.
        static void AssertAllIsThere(Play game)
        {
            Assert.Null(Nav.Popup.ActiveView);
            Assert.Equal(". 6 / . . / .", game.Board);
            string[] counters = ["Level", "Crystals", "UseCounter"];
            Assert.Equal(["3", "3", "0/3"], counters.Select(name => game.Texts(game.Find(name))[0]));
        }
    }

    [GameFact]
    public void Levels_that_are_gained_at_once_are_each_announced_once_even_with_a_restart_between_them()
    {
        var game = Play.From(Saves.EmptyGrid);
        // The steps cost 6, 12 and 24, so this raises the player from level 1 to 4. The popup for
        // level 2 is dismissed here, and those for 3 and 4 must wait for the next launch.
        Player.Experience += 6 + 12 + 24;
        game.Dismiss<LevelUpPopup>();

        game.Restart(static again =>
        {
            foreach (var level in new[] { "3", "4" })
            {
                Assert.Equal(level, again.AwaitPopup<LevelUpPopup>()._levelText.Value);
                again.Dismiss<LevelUpPopup>();
            }

            again.Wait(seconds: 1);
            Assert.Null(Nav.Popup.ActiveView);
            Assert.Equal((5, 7), (Player.JumpingCellCount, Player.IdleAreaCount));
        });
    }

    [GameTheory]
    [DamagesTheSave]
    [InlineData(999)]
    [InlineData(-3)]
    public void An_upgrade_level_that_the_shop_does_not_have_counts_as_none_and_the_rest_is_kept(int saved)
    {
        var game = Play.From(Saves.MidGame.With(StatKeys.DiscountLevel, saved).With(StatKeys.EarningLevel, saved));
        game.Wait(seconds: 2);

        // Too high and negative levels both become 0, so the ball costs the undiscounted 100 and
        // the cloth is the first one. Crystals, balls and coins stay as saved.
        Assert.Equal((0, 0, 14), (Player.DiscountLevel, Player.EarningLevel, Player.Crystal));
        Assert.Equal(["100"], game.Texts(game.Find("BuyButton")));
        Assert.Equal("Stage/cloth-00", InGamePanel.Instance._tiltImage.Sprite!.Name);
        Assert.Equal("7^ 8^ 6^ 7^ / 5^ 6^ 3 3 / 4 R . 2 / 1 .", game.Board);
        Assert.True(Player.Coin > 1_284_000);
    }

    [GameFact]
    public void Impossible_debts_in_a_save_are_dropped_and_the_others_are_paid()
    {
        var game = Play.From(Saves.EmptyGrid
            .With(StatKeys.OwedAmounts, Saves.ListOf<OwedAmount>(new() { Coins = -500 }, new() { Crystals = 7 }))
            .With(StatKeys.OwedLevelUps, Saves.ListOf(new OwedLevelUp { Level = 0 })));
        game.Wait(seconds: 3);

        // The negative coins and the level 0 announcement are ignored, while the 7 crystals beside
        // them are still paid. One bad entry must not cost the player the good ones.
        Assert.Equal(("20,000", 7), (Player.Coin.Beautify(), Player.Crystal));
        Assert.Null(Nav.Popup.ActiveView);
    }

    /// <summary>
    /// In the first case the store works and the player is no VIP, so the tutorial stays held back.
    /// A failed store or an existing VIP status releases it.
    /// </summary>
    [GameTheory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_deep_link_holds_the_tutorial_back_unless_the_store_fails_or_no_page_will_come(
        bool storeFails, bool isVip, bool isReleased)
    {
        var game = Play.From(new Save().With(StatKeys.IsVip, isVip), new()
        {
            Settings = new() { SimulateDeeplink = true },
            Prepare = sandbox => sandbox.Store.StartFailure = storeFails ? StoreInitFailure.PurchasingUnavailable : null,
        });
        game.Wait(seconds: 3);

        Assert.Equal(isReleased, TutorialController.IsInitialized);
    }
}
