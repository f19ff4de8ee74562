/*
 * Runs the controller on made-up steps and checks which events and gates fire, and in what order.
 * Start launches the game, swaps the steps, makes each signal write a line into the shared list
 * _heard and then lets time pass. The tests complete or skip steps and call AssertHeard, which
 * compares the list and empties it, so a call sees just what came since the one before.
 */
namespace Sferix.Tests;

/// <summary>The controller with steps of the test's own, put in before the game starts it.</summary>
public class TutorialControllerTests
{
    private readonly List<string> _heard = [];

    [GameFact]
    public void The_steps_run_in_order_past_those_that_are_done_and_each_gate_opens_once()
    {
        // Step 2 is already done, so the run goes from 1 to 3. Step 4 is optional, so the
        // mandatory gate opens when 3 ends, while 4 is already running.
        var controller = Start(done: [2], Step(1), Step(2), Step(3), Step(4, isMandatory: false));
        AssertHeard("initialized", "step 1");
        Assert.True(controller.IsTutorialInProgress);

        controller.CurrentTutorial!.CompleteTutorial();
        AssertHeard("step 3");
        controller.CurrentTutorial.CompleteTutorial();
        AssertHeard("step 4", "mandatory event", "mandatory gate");
        controller.CurrentTutorial.CompleteTutorial();
        AssertHeard("mandatory event", "all event", "all gate");

        Assert.False(controller.IsTutorialInProgress);
        // 2 leads the list because Start records it before the controller completes anything.
        Assert.Equal([2, 1, 3, 4], PlayerData.Instance.CompletedTutorials);
    }

    [GameTheory]
    [InlineData(new[] { 1 }, "step 2")]
    [InlineData(new[] { 1, 2 }, "all gate")]
    public void What_was_done_in_an_earlier_run_opens_the_gates_without_raising_the_events(int[] done, string last)
    {
        Start(done, Step(1), Step(2, isMandatory: false));

        // With [1] done, optional step 2 still has to run and its start comes last. With [1, 2]
        // nothing is left, so the second gate opens in its place.
        AssertHeard("initialized", "mandatory gate", last);
    }

    [GameFact]
    public void A_step_that_is_saved_at_its_start_opens_the_gate_only_at_its_end()
    {
        var controller = Start(done: [], new TestStep { TutorialId = 7, PersistedOnInitiate = true });
        AssertHeard("initialized", "step 7");
        // The id is saved as soon as the step starts, so this is true while the step still runs
        // and no gate has been heard.
        Assert.True(controller.TutorialsComplete);

        controller.CurrentTutorial!.CompleteTutorial();

        AssertHeard("mandatory event", "mandatory gate", "all event", "all gate");
        Assert.Equal([7], PlayerData.Instance.CompletedTutorials);
    }

    [GameFact]
    public void Skipping_marks_everything_as_done_and_raises_only_the_mandatory_event()
    {
        var controller = Start(done: [], Step(1), Step(2, isMandatory: false));
        _heard.Clear();

        controller.SkipTutorials();

        AssertHeard("mandatory event");
        Assert.True(controller is { TutorialsComplete: true, OptionalTutorialsComplete: true });
        Assert.True(PlayerData.Instance.TutorialData is { BoughtBallCount: 2, StartJumpingTutorial: 2, RewardBox: true });
    }

    private static TestStep Step(int id, bool isMandatory = true) => new() { TutorialId = id, IsMandatory = isMandatory };

    private TutorialController Start(int[] done, params TutorialBehaviour[] steps)
    {
        var game = Play.FirstLaunch(new() { LeadIn = 0 });
        var controller = TutorialController.Instance;
        controller.Tutorials.Clear();
        controller.Tutorials.AddRange(steps);
        controller.SceneObject.With(steps);
        TutorialBehaviour.TutorialStarted += step => _heard.Add($"step {step.Id}");
        TutorialController.TutorialsCompleted += () => _heard.Add("mandatory event");
        TutorialController.AllTutorialsCompleted += () => _heard.Add("all event");
        TutorialController.DoAfterInitialized(() => _heard.Add("initialized"));
        TutorialController.DoAfterTutorialsComplete(() => _heard.Add("mandatory gate"));
        TutorialController.DoAfterAllTutorialsComplete(() => _heard.Add("all gate"));
        foreach (var id in done)
            PlayerData.Instance.CompletedTutorials.Add(id);

        // The steps, handlers and done ids must be in place before this wait, because the
        // controller starts during it.
        game.Wait(seconds: 1);
        return controller;
    }

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }

    private sealed class TestStep : TutorialBehaviour;
}
