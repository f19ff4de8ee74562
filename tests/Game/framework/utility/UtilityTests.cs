/*
 * Covers three helpers that do not depend on each other: Gate.DoAfter, the lookup behind
 * SingletonBehaviour.Instance, and the Unix time conversions. The gate test records the order of
 * handler calls as words, the singleton test moves two scene objects through activation and
 * destruction, and the time test compares fixed dates.
 */
namespace Sferix.Tests;

public class UtilityTests
{
    [Fact]
    public void An_action_at_a_gate_keeps_its_place_among_the_handlers_and_runs_once_when_the_gate_opens()
    {
        var seen = new List<string>();
        Action<bool>? raised = _ => seen.Add("before");
        Gate.DoAfter<bool>(false, Waiting, handler => raised += handler, handler => raised -= handler, isReady => isReady);
        raised += _ => seen.Add("after");

        raised(false);
        raised(true);
        // The false raise gives "before after". The true one gives "before action", then the
        // action's nested raise adds "before after" without a second "action", as the gate's
        // handler is already detached, and the outer raise ends with its own "after".
        Assert.Equal("before after before action before after after", string.Join(' ', seen));
        Assert.Equal(2, raised.GetInvocationList().Length);

        void Waiting()
        {
            seen.Add("action");
            raised?.Invoke(true);
        }
    }

    [GameFact]
    public void A_scene_singleton_is_sought_until_an_active_one_is_there_and_again_once_it_is_destroyed()
    {
        var (first, second) = (new Lonely(), new Lonely());
        World.Root.Add(new SceneObject("First").With(first).Inactive());
        Assert.Null(Lonely.Instance);
        Assert.Equal([$"An instance of {typeof(Lonely).FullName} is needed in the scene, but there is none."], EngineLog.Lines);

        first.SceneObject.SetActive(true);
        World.Root.Add(new SceneObject("Second") { second });
        Assert.Same(first, Lonely.Instance);

        first.SceneObject.Destroy();
        Frames.Run();
        Assert.Same(second, Lonely.Instance);
    }

    [Fact]
    public void Unix_time_is_seconds_in_an_int_and_milliseconds_in_a_long()
    {
        var time = new DateTime(2017, 7, 14, 2, 40, 0, 123, DateTimeKind.Utc);
        // 9999 ticks are just short of a millisecond and are dropped.
        Assert.Equal(1500000000123, time.AddTicks(9999).ToUnixTimestamp());
        Assert.Equal(time, DateTimeExtensions.FromUnixTimestamp(1500000000123));
        Assert.Equal(new DateTime(2038, 1, 19, 3, 14, 7), DateTimeExtensions.FromUnixTimestamp(int.MaxValue));
        // Zero picks the int overload and yields DateTime.MinValue, not the start of 1970.
        Assert.Equal(DateTime.MinValue, DateTimeExtensions.FromUnixTimestamp(0));
    }

    private sealed class Lonely : SingletonBehaviour<Lonely>;
}
