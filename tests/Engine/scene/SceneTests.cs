/*
 * Checks the life cycle of scene objects, the clock that drives them and their placement. The
 * tests build trees under World.Root, run frames by hand, and then read the diary that probes
 * share or the state of the objects themselves. Slices from the end of the diary skip the creation
 * hooks that came earlier.
 */
namespace Sferix.Tests;

public class SceneTests
{
    private readonly List<string> _diary = [];

    [GameFact]
    public void All_creations_come_before_all_starts_by_declared_order_and_then_tree_order()
    {
        // The hidden probe is in the tree from the start but adds no line to the first list, since
        // its object is inactive.
        var hidden = new SceneObject("Hidden") { new Probe("hidden", _diary) }.Inactive();
        World.Root.Add(
            new SceneObject("Scene") { new Probe("a", _diary), hidden, new SceneObject("B") { new EarlyProbe(_diary) } });
        Frames.Run();
        Assert.Equal(["early create", "early enable", "a create", "a enable", "early start", "a start"], _diary);

        _diary.Clear();
        for (var i = 0; i < 2; i++)
        {
            hidden.SetActive(true);
            Frames.Run();
            hidden.SetActive(false);
        }

        // The second round brings only enable and disable: creation and start happen once in the
        // life of a probe, at its first activation.
        Assert.Equal(
            ["hidden create", "hidden enable", "hidden start", "hidden disable", "hidden enable", "hidden disable"], _diary);
    }

    [GameFact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame_and_then_equals_null()
    {
        var probe = new Probe("child", _diary);
        var doomed = new SceneObject("Doomed") { new SceneObject("Child") { probe } };
        World.Root.Add(doomed);
        Frames.Run();

        // Destroying only marks the object. Its child's probe can still be found until the next
        // frame has run, and then parent and probe both equal null.
        doomed.Destroy();
        Assert.False(doomed.Equals(null));
        Assert.Same(probe, World.Find<Probe>());

        Frames.Run();
        Assert.True(doomed.Equals(null) && probe.Equals(null));
        Assert.Null(World.Find<Probe>());
        Assert.Equal(["child disable", "child destroy"], _diary[^2..]);
    }

    [GameFact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        EngineLog.ExpectException("boom");
        var updates = 0;
        // The faulty probe is added first and throws in all three frames, so the count of 3 shows
        // that the one after it still had its turn.
        World.Root.Add(new Probe("faulty", _diary) { Updating = () => throw new InvalidOperationException("boom") });
        World.Root.Add(new Probe("sound", _diary) { Updating = () => updates++ });
        Frames.Run(3);
        Assert.Equal(3, updates);
    }

    [GameFact]
    public void A_machine_that_slept_pauses_at_the_earlier_time_and_resumes_at_the_later()
    {
        World.Root.Add(new Probe("game", _diary));
        Frames.Run();
        // Only the wall clock jumps here. The probe notes the time within each hook, so the pause
        // must still see 12:00 and the resume 14:00.
        Frames.Clock.UtcNow += TimeSpan.FromHours(2);
        Frames.RunOne(TimeSpan.FromSeconds(5));
        Assert.Equal(["game pause 12:00", "game resume 14:00"], _diary[^2..]);

        Frames.RunOne(TimeSpan.FromSeconds(5));
        // A frame of five seconds counts as 0.25 in game time, while the real delta keeps its full
        // length.
        Assert.Equal((0.25f, 5f), (Time.Delta, Time.RealDelta));
    }

    [GameFact]
    public void Frames_of_nearly_equal_length_get_equal_numbers_of_fixed_steps_and_lose_no_time()
    {
        var counter = new StepCounter();
        World.Root.Add(counter);
        for (var frame = 1; frame <= 100; frame++)
        {
            // Frames alternate between about 13.7 and 19.7 ms. At 120 steps a second the first has
            // time for only 1.64 steps, yet must get 2.
            Frames.RunOne(TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? 3 : -3)));
            Assert.Equal(2 * frame, counter.Steps);
        }

        for (var frame = 0; frame < 1440; frame++)
            Frames.RunOne(TimeSpan.FromSeconds(1.0 / 144));

        // The 1440 short frames last 10 seconds and add 1200 steps to the 200 before, with one
        // step of tolerance either way.
        Assert.InRange(counter.Steps, 1399, 1401);
    }

    [GameFact]
    public void Objects_are_placed_by_their_anchors_and_keep_their_place_when_they_change_parent()
    {
        var child = new SceneObject("Child").Sized(100, 50).Right(10).Top(20);
        var parent = new SceneObject("Parent") { child }.Inset(left: 40, top: 100, right: 80, bottom: 0);
        var other = new SceneObject("Other") { Scale = new Vector2(2) }.Sized(10).CenteredAt(200, 300);
        World.Root.With(parent, other);
        // The screen is 1080 by 1920 with y pointing up: the right edge is 1080 - 80 - 10 = 990
        // and the top edge 1920 - 100 - 20 = 1800.
        Assert.Equal(new Rect(new(890, 1750), new(990, 1800)), child.WorldBounds);

        parent.SizeDelta -= new Vector2(20, 0);
        // The parent shrinks about its middle, so its right edge and the child's centre move left
        // by 10, from 940 to 930.
        Assert.Equal(new Vector2(930, 1775), child.Position);

        child.SetParent(other);
        // The centre stays, but the new parent's scale of 2 doubles the child's size in the world.
        Assert.Equal(Rect.Around(new Vector2(930, 1775), new Vector2(200, 100)), child.WorldBounds);
    }

    [ScriptOrder(-1)]
    private sealed class EarlyProbe(List<string> diary) : Probe("early", diary);

    private sealed class StepCounter : Behaviour
    {
        public int Steps { get; private set; }

        protected internal override void OnFixedUpdate() => Steps++;
    }
}
