/*
 * Checks the easing curves and the life of tweens: delay, loops, killing, callbacks, sequences and
 * the choice of clock. Apart from the curves, the tests start tweens on objects that are not added
 * to the world, let simulated time pass and read the property. Where no ease is given, the
 * expected values follow OutQuad, which is at 0.75 by half time.
 */
namespace Sferix.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutExpo, 0.3f, 0.875f)]
    [InlineData(Ease.InElastic, 0.85f, -0.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Apply(time), tolerance: 0.0001f);

    [GameFact]
    public void A_tween_takes_its_start_value_when_it_starts_and_goes_on_while_its_target_is_inactive()
    {
        var thing = new SceneObject("Thing").Inactive();
        var completions = 0;
        thing.RotateTo(100, 1).WithDelay(1).OnComplete(() => completions++);
        Frames.Wait(seconds: 0.5);
        // This is set during the delay, so the tween must run from 60 and not from the 0 it was
        // created at. Half a second into its run it stands at 60 + 40 * 0.75 = 90.
        thing.Rotation = 60;
        Frames.Wait(seconds: 1);
        Assert.Equal(90, thing.Rotation, tolerance: 0.01f);

        Frames.Wait(seconds: 0.5);
        Assert.Equal((100, 1, false), (thing.Rotation, completions, thing.IsTweening()));
    }

    /// <summary>
    /// A quarter of a second is a quarter of the way, 25. Completing two yoyo loops ends back at 0,
    /// and an endless tween also goes to 0 but never reports completion.
    /// </summary>
    [GameTheory]
    [InlineData(1, true, 100, 1)]
    [InlineData(1, false, 25, 0)]
    [InlineData(2, true, 0, 1)]
    [InlineData(Tween.Endless, true, 0, 0)]
    public void Killing_leaves_a_tween_where_it_stands_or_completes_it(int loops, bool complete, float rotation, int completions)
    {
        var (thing, calls) = (new SceneObject("Thing"), 0);
        thing.RotateTo(100, 1).WithEase(Ease.Linear).WithLoops(loops, LoopType.Yoyo).OnComplete(() => calls++);
        Frames.Wait(seconds: 0.25);
        thing.KillTweens(complete);
        // The long wait shows that a killed tween neither moves on nor calls back later.
        Frames.Wait(seconds: 3);
        Assert.Equal((rotation, completions), (MathF.Round(thing.Rotation), calls));
    }

    [GameFact]
    public void Callbacks_may_start_and_kill_tweens_and_a_destroyed_target_ends_its_tweens_silently()
    {
        var (first, second, doomed) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Doomed"));
        // Both tweens are due in the same frame. The first was started earlier, so its callback
        // kills the second before that one can complete, and its own new tween ends at one second,
        // within the 1.1 waited.
        first.RotateTo(10, 0.5f).OnComplete(() =>
        {
            second.KillTweens();
            first.RotateTo(20, 0.5f);
        });
        second.RotateTo(10, 0.5f).OnComplete(() => Assert.Fail("It was killed."));
        doomed.RotateTo(10, 0.5f).OnComplete(() => Assert.Fail("It was destroyed."));
        doomed.Destroy();
        Frames.Wait(seconds: 1.1);
        Assert.Equal(20, first.Rotation);
    }

    [GameFact]
    public void A_sequence_plays_its_members_in_turn_and_completes_them_all_at_once()
    {
        SceneObject[] things = [new("A"), new("B"), new("C")];
        var sequence = new Sequence();
        foreach (var thing in things)
            sequence.Append(thing.RotateTo(100, 1));

        Frames.Wait(seconds: 1.5);
        // After 1.5 seconds A is done, B is halfway through its own second and C has not begun.
        Assert.Equal([100, 75, 0], things.Select(thing => MathF.Round(thing.Rotation)));

        sequence.Kill(complete: true);
        Assert.All(things, thing => Assert.Equal(100, thing.Rotation));
    }

    [GameFact]
    public void Only_an_unscaled_tween_runs_while_time_stands_still_and_a_punch_ends_where_it_began()
    {
        var thing = new SceneObject("Thing");
        Time.Scale = 0;
        thing.RotateTo(10, 0.1f);
        thing.AlphaTo(0, 0.1f).OnFixedStep();
        thing.PunchScale(Vector2.One, 0.25f).Unscaled();
        Frames.Run(4);
        // Four frames are about 0.07 of the punch's 0.25 seconds, so it is caught while well away
        // from 1.
        Assert.True(thing.Scale.X > 1.5f);

        Frames.Wait(seconds: 1);
        // The scaled tween and the one on fixed steps have not moved at all, while the punch has
        // returned to its start.
        Assert.Equal((0, 1, Vector2.One), (thing.Rotation, thing.Alpha, thing.Scale));
    }
}
