/*
 * Plays the game's own fifteen steps from a first launch: by obeying the hand, by restarting at
 * each step, with stray input thrown in, and by probing what the pointer can hit. The Play driver
 * does the clicking and waiting. Tests that go through to the end finish in AssertIsOver, which
 * closes leftover popups and checks that the steps are recorded and the board is usable again.
 */
using Sferix.Game.Scene;
using Sferix.Sandbox;

namespace Sferix.Tests;

/// <summary>The whole tutorial from a first launch, played by someone who does only what the hand shows.</summary>
public class TutorialRunTests
{
    private const int LastStep = 15;

    [GameFact]
    public void Following_the_hand_leads_through_every_step()
    {
        var shown = new List<int>();
        TutorialBehaviour.TutorialStarted += step => shown.Add(step.Id);
        var game = Play.FirstLaunch();

        // The top row after steps 1 to 9, while the bottom row stays empty. Two 1s become a 2 in
        // the third entry, and two 2s become a 3 in the eighth.
        string[] boards = ["1 .", "1 1", ". 2", ". 2^", ". 2^", "R 2", "2 2", "3 .", "3^ ."];
        foreach (var (index, firstRow) in boards.Index())
        {
            Assert.False(TutorialController.Instance.TutorialsComplete);
            game.PlayTutorialThrough(index + 1);
            Assert.Equal($"{firstRow} / . .", game.Board);
        }

        // The ninth step is the last mandatory one, so this turns true with steps 10 to 15 still
        // to come.
        Assert.True(TutorialController.Instance.TutorialsComplete);
        game.PlayTutorialThrough();

        Assert.Equal(Enumerable.Range(1, LastStep), shown);
        Assert.Equal(
            TutorialController.Instance.Tutorials.Select(step => step.SceneObject.Name),
            game.Sandbox.Analytics.Events.Where(each => each.Name == "TutorialFunnel").Select(each => each.Parameters["step"]));
        Assert.Equal(0, PlayerData.Instance.Crystal);
        AssertIsOver(game);
        // The crystals were at 0 before AssertIsOver. The three that were spent come back while it
        // waits and closes popups, so the order of these checks matters.
        Assert.Equal((3, 0), (PlayerData.Instance.Crystal, PlayerData.Instance.TutorialData.SpeedUpTutorialSpentCrystals));
        Assert.Equal(2, PlayerData.Instance.BallSpeedMultiplier);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_can_be_restarted_at_every_step(bool onceItShows) =>
        RestartFrom(Play.FirstLaunch(), step: 1, onceItShows);

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Stray_clicks_double_clicks_and_drags_derail_no_step(int seed)
    {
        var (game, random) = (Play.FirstLaunch(), new Random(seed));
        while (game.TutorialStep is { } step)
        {
            game.PlayTutorialTo(step);
            for (var round = 0; round < 12 && game.TutorialStep == step; round++)
            {
                var from = round % 2 == 0 ? game.Fingertip : Anywhere();
                game.Click(Anywhere());
                game.DoubleClick(Anywhere());
                // Even rounds drag from the hand, odd ones from a random point. The first eight
                // drop on the four cells in turn, two rounds each: round 6 gives row 1, position
                // 1.
                game.Drag(from, round < 8 ? game.Cell(round / 4, round / 2 % 2) : Anywhere());
                game.Wait(seconds: 0.2);
            }

            if (game.TutorialStep == step)
                game.DoubleClick(game.Fingertip);

            game.PlayTutorialThrough(step);
        }

        AssertIsOver(game);

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    [GameFact]
    public void In_each_step_only_what_the_hand_points_at_hears_the_pointer()
    {
        var game = Play.FirstLaunch();
        for (var id = 1; id <= LastStep; id++)
        {
            game.PlayTutorialTo(id);
            game.Wait(seconds: 0.1);
            var step = TutorialController.Instance.CurrentTutorial!;
            SceneObject[] expected = step switch
            {
                DragTutorial drag => [drag.DragSource!.SceneObject, drag.DragTarget!.SceneObject],
                TapBallTutorial => [game.Find("SwipeArea")],
                _ => [step.Focus!],
            };

            // Samples the screen every 40 pixels, starting 20 in: index 28 is column 1, row 1, so
            // (60, 60). A point that hits nothing stays in the set as null and fails the
            // comparison, so the dim has to catch the pointer everywhere else.
            var reached = Enumerable.Range(0, 27 * 48)
                .Select(index => Input.HitTest(new Vector2(index % 27, index / 27) * 40 + new Vector2(20)))
                .Where(hit => hit?.Parent?.Name != "Spotlight" && hit?.GetInParents<BannerAd>() is null);
            Assert.Equal(expected.ToHashSet<SceneObject?>(), reached.ToHashSet());
        }
    }

    /// <summary>
    /// Calls itself from inside the restart, so one run passes through a restart at each step up to
    /// the last. With onceItShows the step is on screen before the quit; without it the game quits
    /// as soon as the step before is done.
    /// </summary>
    private static void RestartFrom(Play game, int step, bool onceItShows)
    {
        if (step > LastStep)
        {
            AssertIsOver(game);
            return;
        }

        if (onceItShows)
            game.PlayTutorialTo(step);

        // Long enough for offline earnings, whose popup then comes on top of the step.
        game.Restart(away: TimeSpan.FromMinutes(onceItShows ? 10 : 0), again: again =>
        {
            again.PlayTutorialThrough(step);
            RestartFrom(again, step + 1, onceItShows);
        });
    }

    private static void AssertIsOver(Play game)
    {
        game.Wait(seconds: 3);
        while (game.CloseWhatIsOpen())
            game.Wait(seconds: 2);

        Assert.Equal(Enumerable.Range(1, LastStep), PlayerData.Instance.CompletedTutorials);
        Assert.Equal(1, PlayerData.Instance.EarningLevel);
        Assert.False(game.SeesHand || game.Has("TutorialDim"));
        Assert.True(game.CanReach(game.Find("BuyButton")));
        // An object that a step lifted above the dim has a canvas in this range, so one found
        // here, even inactive, was not put back.
        Assert.DoesNotContain(
            World.Root.GetAllInChildren<Canvas>(includeInactive: true),
            canvas => canvas.SortingOrder is >= Depth.TutorialFocus and < Depth.TutorialCaption);
    }
}
