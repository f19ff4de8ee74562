/*
 * Checks single tutorial steps at their edges: wrong drops, purchases that cannot be paid for,
 * missing balls, popups in between, restarts and unreadable records, and also the hand and the
 * spotlight themselves. Many tests start from AtStep, a save in which the earlier steps count as
 * done; others play up to the step from a first launch. Two replace the controller's steps with
 * their own, which must happen before the game starts them.
 */
using Sferix.Game.Scene;

namespace Sferix.Tests;

public class TutorialStepTests
{
    private static TutorialController Tutorial => TutorialController.Instance;

    [GameFact]
    public void A_ball_let_go_over_the_dim_comes_back_and_so_does_one_merged_the_wrong_way()
    {
        var game = Play.FirstLaunch();
        game.PlayTutorialTo(3);
        game.SetJumping(game.Cell(0, 0));
        // Step 3 wants the left ball dragged onto the right one. This is the reverse, so board and
        // step must stay as they were.
        game.Drop(game.Cell(0, 1), game.Cell(0, 0));
        Assert.Equal(("1 1 / . .", 3), (game.Board, game.TutorialStep));

        // By this step the cells would take the ball.
        game.PlayTutorialTo(9);
        game.Drop(game.Cell(0, 0), game.Cell(1, 1));
        Assert.Equal(("3 . / . .", 9), (game.Board, game.TutorialStep));
    }

    [GameTheory]
    [InlineData(540)]
    [InlineData(930)]
    public void Not_even_a_click_in_every_frame_gets_past_the_start_or_the_first_merge(int x)
    {
        var game = Play.FirstLaunch(new() { LeadIn = 0 });
        Hammer();
        game.PlayTutorialTo(3);
        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        Hammer();
        game.Click("UnlockBallPopup/Close");
        Hammer();

        // A single merged ball on the board, no popup and a visible hand: the clicks have neither
        // bought a ball nor left anything open.
        Assert.Equal((". 2 / . .", true, true), (game.Board, Nav.Popup.IsIdle, game.SeesHand));

        // One double click per frame on the same spot, for one second's worth of frames.
        void Hammer()
        {
            for (var frame = 0; frame < Frames.PerSecond; frame++)
                game.DoubleClick(new Vector2(x, 225));
        }
    }

    [GameFact]
    public void The_jumping_step_does_not_wait_for_a_popup_that_no_merge_has_brought()
    {
        var progress = new TutorialData { BoughtBallCount = 2, StartJumpingTutorial = 1, RewardBox = true };
        // A 2 and a 1 do not merge, so step 8, the merge of two 2s, is passed over. Step 9 then
        // has no unlock popup to wait for and must show at once.
        var game = Play.From(AtStep(8, progress).WithBalls(perRow: 2, jumping: 0, 2, 1));

        Assert.Equal((9, true), (game.TutorialStep, game.SeesHand));
    }

    [GameFact]
    public void The_tap_step_takes_three_taps_and_its_hand_rides_on_the_ball()
    {
        var game = Play.FirstLaunch();
        game.PlayTutorialTo(5);
        for (var tap = 0; tap < 3; tap++)
        {
            // The long pause shows that time alone does not end the step. The fingertip is read
            // anew for each tap because the hand moves with the ball.
            game.Wait(seconds: 4);
            Assert.Equal(5, game.TutorialStep);
            game.DoubleClick(game.Fingertip);
        }

        game.WaitUntil(() => game.TutorialStep == 6, within: 5);
    }

    [GameFact]
    public void The_spotlight_leaves_its_middle_as_bright_as_it_was_and_dims_the_rest()
    {
        var game = Play.FirstLaunch();
        game.PlayTutorialTo(5);
        game.Wait(seconds: 1);
        // Both pictures are taken with no wait between them, before and after the skip, so that
        // the dim is what differs. The first pixel lies in the bright middle and must match
        // exactly; the second lies outside and may keep at most half of its blue.
        using var lit = Renderer.Capture();
        Tutorial.SkipTutorials();
        using var plain = Renderer.Capture();

        Assert.Equal(plain.GetPixel(330, 300), lit.GetPixel(330, 300));
        Assert.InRange(lit.GetPixel(520, 700).Blue, 0, plain.GetPixel(520, 700).Blue / 2);
        Assert.False(game.SeesHand);
    }

    [GameFact]
    public void An_upgrade_that_cannot_be_afforded_is_passed_over()
    {
        // 9,999 coins do not cover the upgrade, so playing on through step 12 must leave its level
        // at 0.
        var game = Play.From(AtStep(10).WithCoins(9_999));
        game.PlayTutorialThrough(12);

        Assert.Equal(0, PlayerData.Instance.EarningLevel);
        Assert.False(game.SeesHand || Tutorial.IsTutorialInProgress);
        game.CloseShop();
    }

    [GameFact]
    public void A_buy_step_that_the_player_cannot_pay_for_is_passed_over_and_counts_no_ball()
    {
        // The first ball takes all 100 coins. Step 2 then cannot be paid for and passes, and the
        // count stays at 1.
        var game = Play.From(AtStep(1, new TutorialData()).WithCoins(100));
        game.PlayTutorialThrough(2);
        Assert.Equal(("1 . / . .", 1), (game.Board, PlayerData.Instance.TutorialData.BoughtBallCount));
    }

    [GameFact]
    public void A_shop_step_passes_over_a_list_that_was_scrolled_past_its_first_entry()
    {
        var save = AtStep(1).WithCoins(new(1, 12)).With(StatKeys.PlayerLevel, 40);
        var game = Play.From(save.With(StatKeys.DiscountLevel, 3).With(StatKeys.EarningLevel, 3), new() { LeadIn = 0 });
        var list = World.Root.GetAllInChildren<ScrollList>(includeInactive: true).Single(each => each.Name == "UpgradeList");
        // LeadIn 0 leaves time to swap the steps before the controller starts. The new step has to
        // go both into the list and under the controller's scene object.
        Tutorial.Tutorials.Clear();
        Tutorial.Tutorials.Add(new PurchaseTutorial { TutorialId = 1, ShopListView = list });
        Tutorial.SceneObject.With([.. Tutorial.Tutorials]);
        game.Wait(seconds: 2);
        game.OpenUpgrades();
        game.Scroll(list, notches: -10);
        game.Wait(seconds: 1);
        // The first entry has been scrolled so far out that it has no view, which leaves the step
        // nothing to point at.
        Assert.Null(list.ViewAt(0));
        game.CloseShop();

        // As the step that opens the upgrades leaves it: the shop now opens on that list.
        PlayerData.Instance.TutorialData.ShopOthersTutorialStage = 1;
        game.OpenShop();
        game.Wait(seconds: 1);
        Assert.False(game.SeesHand || Tutorial.IsTutorialInProgress);
        // Passing over also saves the step as done, so it does not come back.
        Assert.True(Tutorial.Tutorials[0].IsSavedAsDone);
    }

    [GameTheory]
    [InlineData(0, "1 . / . .", 1)]
    [InlineData(2, ". . / . .", 3)]
    public void Steps_that_buy_a_first_ball_in_the_shop_open_it_themselves_or_skip_once_two_are_bought(
        int boughtBefore, string board, int boughtAfter)
    {
        var game = Play.From(AtStep(1, new TutorialData { BoughtBallCount = boughtBefore }), new() { LeadIn = 0 });
        var list = World.Root.GetAllInChildren<ScrollList>(includeInactive: true).Single(each => each.Name == "BallList");
        var close = World.Root.GetAllInChildren<ShopPopup>(includeInactive: true).Single().CloseButton;
        Tutorial.Tutorials.Clear();
        Tutorial.Tutorials.AddRange(
            new PurchaseTutorial { TutorialId = 1, ShopListView = list, UpdateBallCount = true, ForceOpenContent = true },
            new ClickCloseTutorial { TutorialId = 2, Button = close, Focus = close, SkipIfBuyBallTutorialsComplete = true });
        Tutorial.SceneObject.With([.. Tutorial.Tutorials]);
        game.Wait(seconds: 2);

        // Goes on for as long as the hand has something to show, so the test need not know how
        // many clicks the steps take.
        while (game.FollowHand())
            game.Wait(seconds: 0.5);

        // From 0, the first step opens the shop and buys one ball. From 2, nothing is bought and
        // the board stays empty, yet the count still goes from 2 to 3.
        Assert.Equal((board, boughtAfter), (game.Board, PlayerData.Instance.TutorialData.BoughtBallCount));
        Assert.True(Tutorial.TutorialsComplete && Nav.Popup.IsIdle);
    }

    [GameFact]
    public void The_upgrades_step_counts_a_tap_on_their_tab_that_came_while_the_shop_scaled_in()
    {
        var game = Play.From(AtStep(11));
        game.Click("ShopButton");
        game.Wait(seconds: 0.15);
        // Makes sure that the tab is clicked while the popup is still scaling in; otherwise the
        // test would prove nothing.
        Assert.False(game.Find<ShopPopup>().IsOpen);

        game.Click("UpgradesTab");
        game.PlayTutorialThrough(11);
        Assert.Equal(1, PlayerData.Instance.TutorialData.ShopOthersTutorialStage);
    }

    [GameFact]
    public void The_speed_up_step_sits_out_an_opening_at_which_the_crystals_are_short()
    {
        // Two crystals are one short of the price. Opening and closing the popup like this must
        // not use the step up.
        var game = Play.From(AtStep(15).WithCrystals(2));
        game.Click("SpeedButton");
        game.Dismiss<SpeedUpPopup>();
        Assert.Equal(15, game.TutorialStep);

        PlayerData.Instance.Crystal = 3;
        game.PlayTutorialThrough();
        // The popup that hands back the three crystals the step had the player spend.
        game.AwaitPopup<GameInfoPopup>();
        Assert.True(game.Shows("x3"));
    }

    [GameFact]
    public void Crystals_spent_just_before_a_quit_are_paid_back_once_at_the_next_launch()
    {
        var game = Play.From(AtStep(14).WithCrystals(3));
        game.PlayTutorialThrough();
        Assert.Equal(0, PlayerData.Instance.Crystal);

        // The first launch after the quit brings the refund. The second shows that it is not
        // repeated: still 3 crystals, and no popup.
        game.Restart(static again =>
        {
            again.AwaitPopup<GameInfoPopup>();
            again.Restart(static last =>
            {
                last.Wait(seconds: 3);
                Assert.Equal((3, true), (PlayerData.Instance.Crystal, Nav.Popup.IsIdle));
            });
        });
    }

    [GameFact]
    public void A_ball_that_is_in_the_hand_when_the_dim_comes_down_goes_back()
    {
        var game = Play.From(AtStep(14).WithBalls(perRow: 2, jumping: 0, 1, 1));
        game.Press(game.Cell(0, 0));
        game.MoveTo(game.Cell(0, 1));
        // Having three crystals lets the waiting step begin while the ball is held over its twin.
        // Without the dim, the release would merge the two 1s into a 2.
        PlayerData.Instance.Crystal = 3;
        game.Wait(seconds: 0.2);
        game.Release(game.Cell(0, 1));
        game.Wait(seconds: 1);

        Assert.Equal("1 1 / . .", game.Board);
        Assert.True(game.SeesHand);
    }

    [GameFact]
    public void Steps_that_resume_without_their_balls_or_their_box_trap_nobody()
    {
        // The save says that two balls were bought and the box was given, but the grid is empty.
        // Steps 4 to 9 find nothing to work with and must all let go.
        var game = Play.From(AtStep(4, new TutorialData { BoughtBallCount = 2, StartJumpingTutorial = 1, RewardBox = true }));
        game.PlayTutorialTo(10);

        Assert.Equal(". . / . .", game.Board);
    }

    [GameFact]
    public void A_gift_that_finds_the_grid_full_waits_for_a_cell_and_does_not_hold_up_the_tutorial()
    {
        // RewardBox is left false, so the gift is still due, while four 1s fill the two by two
        // grid. Step 7 ends without it, and the gift turns up as R once a cell is free.
        var progress = new TutorialData { BoughtBallCount = 2, StartJumpingTutorial = 1 };
        var game = Play.From(AtStep(7, progress).WithBalls(perRow: 2, jumping: 0, 1, 1, 1, 1));
        Assert.Equal(8, game.TutorialStep);

        game.PlayTutorialTo(10);

        Assert.Contains("R", game.Board);
    }

    [GameFact]
    public void A_ball_that_has_lost_its_cell_waits_out_the_tutorial_also_through_a_restart()
    {
        // Row 3, position 3 lies outside the two by two grid, so the board shows just the 3. The
        // stray ball appears as S2 by step 10, even with a restart in between.
        var game = Play.From(AtStep(9).WithBall(3, 0, 0).WithBall(2, row: 3, position: 3));
        Assert.Equal("3 . / . .", game.Board);

        game.Restart(static again =>
        {
            again.PlayTutorialTo(10);
            Assert.Contains("S2", again.Board);
        });
    }

    [GameFact]
    public void A_step_stands_aside_for_a_popup_and_returns_after_it()
    {
        var game = Play.From(AtStep(10).WithBall(3, 0, 0, slot: 0));
        Assert.True(game.SeesHand);

        Nav.Popup.Register(new UnlockedBallPopupParams(2, ContentTypes.UnlockBallPopup, NavigationType.Queue));
        game.AwaitPopup<UnlockBallPopup>();
        // While the popup is up the step takes its hand and dim away, but the shop button is still
        // out of reach.
        Assert.False(game.SeesHand || game.Has("TutorialDim") || game.CanReach(game.Find("ShopButton")));
        Assert.True(game.CloseWhatIsOpen());

        // The dim is back and blocks the buy button, and the hand leads on from the same step.
        Assert.False(game.CanReach(game.Find("BuyButton")));
        Assert.True(game.FollowHand());
        Assert.Equal(11, game.TutorialStep);
    }

    [GameTheory]
    [DamagesTheSave]
    [InlineData(StatKeys.Tutorials)]
    [InlineData(StatKeys.TutorialData)]
    [InlineData(StatKeys.Ball)]
    public void An_unreadable_record_ends_the_tutorial_for_good(string key)
    {
        var game = Play.From(AtStep(3, new TutorialData()).With(key, "{oops"));

        Assert.Null(game.TutorialStep);
        // These are the values that skipping the tutorial leaves behind. They count as finished,
        // so the restart below must not bring a step back.
        Assert.True(PlayerData.Instance.TutorialData is { BoughtBallCount: 2, StartJumpingTutorial: 2 });
        game.Restart(static again => Assert.False(again.SeesHand || again.TutorialStep is not null));
    }

    [GameFact]
    public void Ending_the_animations_drops_a_start_that_is_still_waiting()
    {
        var game = Play.From(Saves.FullGrid);
        var (hand, from, to) = (TutorialHandElement.Instance, game.Find("BuyButton"), game.Find("ShopButton"));
        Action[] starts =
        [
            () => hand.BeginClick(from, Vector2.Zero, ArrowRotation.Up),
            () => hand.BeginFollow(from, Vector2.Zero, ArrowRotation.Left),
            () => hand.BeginDrag(from, to, Vector2.Zero, Vector2.Zero, ArrowRotation.Up),
            () => hand.BeginSwipe(from, to, Vector2.Zero, Vector2.Zero, ArrowRotation.Up),
        ];
        foreach (var start in starts)
        {
            start();
            // The hand does not show at once after a Begin call. Ending in that gap must cancel
            // the start, or the hand would appear during the wait that follows.
            hand.EndAnimations();
            game.Wait(seconds: 0.3);
            Assert.False(game.SeesHand);
            // The hand may be moved under its target, so it also has to be back under the
            // controller, where it would outlive that target.
            Assert.Same(Tutorial.SceneObject, hand.SceneObject.Parent);
        }
    }

    [GameFact]
    public void Lifted_objects_get_back_just_what_they_had()
    {
        var game = Play.From(Saves.FullGrid);
        var bare = new SceneObject("Bare");
        var sorted = new SceneObject("Sorted") { new Canvas { SortingOrder = 5 }, new GraphicRaycaster() };
        World.Root.With(bare, sorted);
        var effect = MaskEffectController.Instance.Effect;

        effect.FocusOn([bare, sorted], Vector2.Zero, radius: 100);
        game.Wait(seconds: 0.1);
        // Both are lifted in the order given, one sorting order apart. The bare object gets a
        // canvas for this, while the other has its own overridden.
        Assert.Equal([(true, Depth.TutorialFocus), (true, Depth.TutorialFocus + 1)], [SortingOf(bare), SortingOf(sorted)]);

        // The second lift is called off before it has begun.
        effect.FocusOn([bare], Vector2.Zero, radius: 100);
        effect.ResetFocusedObjects();
        game.Wait(seconds: 0.1);
        // What was lent is taken away again: the bare object loses its canvas and raycaster. The
        // other keeps its own, with order 5 and the override off.
        Assert.Equal([null, (false, 5)], [SortingOf(bare), SortingOf(sorted)]);
        Assert.Equal((false, true), (bare.Get<GraphicRaycaster>() is not null, sorted.Get<GraphicRaycaster>() is not null));

        static (bool, int)? SortingOf(SceneObject lifted) =>
            lifted.Get<Canvas>() is { } canvas ? (canvas.OverrideSorting, canvas.SortingOrder) : null;
    }

    /// <summary>
    /// A save on an empty grid with the steps before this one done: 3 gives [1, 2], and 1 gives an
    /// empty list. Without progress, the tutorial data of Saves.EmptyGrid stays as it is.
    /// </summary>
    private static Save AtStep(int step, TutorialData? progress = null)
    {
        var save = Saves.EmptyGrid.With(StatKeys.Tutorials, Saves.ListOf(Enumerable.Range(1, step - 1)));
        return progress is null ? save : save.With(StatKeys.TutorialData, progress);
    }
}
