/*
 * Tests keyed routines and delayed actions: when they start, how keys clash, and how stopping,
 * pausing and finishing are reported. A start only registers the routine, and its steps run while
 * `Frames` advances, so the tests alternate between calls and frames. Most of them collect what
 * happened in a `seen` list, with `Tick` as the routine that adds a text and then waits one real
 * second.
 */
using static Zolvarin.CoroutineController;

namespace Sferix.Tests;

public class CoroutineControllerTests
{
    [GameFact]
    public void A_routine_begins_a_frame_late_and_reports_its_end_before_its_key_is_free()
    {
        var seen = new List<string>();
        // The second value asks about the key from within the event. It reads False, so by then
        // the key no longer counts as running.
        CoroutineFinished += (_, stopped) => seen.Add($"event {stopped} {IsCoroutineRunning("k")}");
        StartCoroutine(Tick(seen, "step", times: 1), "k", onFinished: stopped => seen.Add($"callback {stopped}"));
        Assert.Empty(seen);

        Frames.Run();
        Assert.Equal(["step"], seen);

        Frames.Wait(1);
        StartCoroutine(Tick(seen, "again", times: 1), "k");
        Frames.Run();
        Assert.Equal(["step", "callback False", "event False False", "again"], seen);
    }

    [GameFact]
    public void Routines_of_one_method_share_a_key_so_the_second_is_refused_unless_it_overrides()
    {
        var seen = new List<string>();
        Tick(seen, "first").StartCoroutine(onFinished: stopped => seen.Add($"first ended {stopped}"));
        // A refused routine takes no step and does not get its finish callback either, so neither
        // text appears.
        Tick(seen, "refused").StartCoroutine(onFinished: _ => seen.Add("refused ended"));
        Frames.Run();
        Tick(seen, "second").StartCoroutine(overrideIfExists: true);
        Frames.Wait(1.5);
        // The override starts the second routine at once, but the first reports its end only when
        // its one-second wait is over, just before the second takes its next step.
        Assert.Equal(["first", "second", "first ended True", "second"], seen);
        // This new `Tick` is never run. It only leads to the key, which comes from the method and
        // not from the arguments.
        Assert.True(IsCoroutineRunning(Tick(seen, "any")));

        Tick(seen, "any").StopCoroutine();
        Frames.Wait(5);
        Assert.Equal(4, seen.Count);
    }

    [GameFact]
    public void A_stop_frees_the_key_at_once_and_calls_back_when_the_wait_is_over()
    {
        var seen = new List<string>();
        CoroutineFinished += (_, stopped) => seen.Add($"event {stopped}");
        StartCoroutine(Tick(seen, "step"), "k", onFinished: stopped => seen.Add($"callback {stopped}"));
        Frames.Run();
        StopCoroutine("k");
        // Stopping a key that is already free must not raise the event again.
        StopCoroutine("k");
        Assert.False(IsCoroutineRunning("k"));

        Frames.Wait(0.9);
        // The event has come while the routine's one-second wait is still going on. The callback
        // follows after that wait.
        Assert.Equal(["step", "event True"], seen);

        Frames.Wait(3);
        Assert.Equal(["step", "event True", "callback True"], seen);
    }

    [GameFact]
    public void A_paused_routine_counts_as_running_and_takes_no_step_until_it_is_resumed()
    {
        var seen = new List<string>();
        ZolCoroutine? started = null;
        CoroutineStarted += coroutine => started = coroutine;
        StartCoroutine(Tick(seen, "step"), "k");
        Frames.Run();
        started?.Pause();
        // Five seconds are far more than the one-second wait, so only the pause holds the routine.
        // After resuming, the next frame takes the step.
        Frames.Wait(5);
        Assert.Equal((1, true), (seen.Count, IsCoroutineRunning("k")));

        started?.Resume();
        Frames.Run();
        Assert.Equal(2, seen.Count);
    }

    [GameFact]
    public void Delayed_actions_never_run_within_the_call_and_count_real_time_unless_told_otherwise()
    {
        var seen = new List<string>();
        Time.Scale = 0;
        DoAfterGivenTime(2, () => seen.Add("game"), ignoreTimeScale: false);
        DoAfterGivenTime(2, () => seen.Add("real"));
        DoAfterGivenTime(2, () => seen.Add("stopped"), "k");
        // The key is held by the action above, so this one is refused for good. Stopping the key
        // later does not revive it.
        DoAfterGivenTime(0, () => seen.Add("refused"), "k");
        DoAfterCondition(() => true, () => seen.Add("condition"));
        DoAfterFixedUpdate(() => seen.Add("step"));
        Assert.Empty(seen);

        Frames.Wait(1.9);
        Assert.Equal(["condition", "step"], seen);

        StopCoroutine("k");
        Frames.Wait(5);
        // Real time has passed two seconds, while the "game" action has not moved on at all,
        // because it counts scaled time and the scale is 0.
        Assert.Equal(["condition", "step", "real"], seen);

        Time.Scale = 1;
        Frames.Wait(2);
        Assert.Equal("game", seen[^1]);
    }

    private static IEnumerator<Wait> Tick(List<string> seen, string text, int times = int.MaxValue)
    {
        for (var i = 0; i < times; i++)
        {
            seen.Add(text);
            // The wait also follows the last text, so a routine with `times: 1` ends a second
            // after its only step.
            yield return Wait.RealSeconds(1);
        }
    }
}
