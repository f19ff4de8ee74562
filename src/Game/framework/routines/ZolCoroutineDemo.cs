/*
 * Runs a timetable of coroutine calls and logs their effects. OnStart registers the timers
 * together, so their delays count from the same moment and not from one another. Count is endless
 * and has to be stopped from outside, while RoutineWillDieItSelf ends alone.
 */
using static Zolvarin.CoroutineController;

namespace Zolvarin;

/// <summary>Shows in the log what <see cref="CoroutineController"/> can do. No scene of the game holds it.</summary>
internal sealed class ZolCoroutineDemo : Behaviour
{
    protected override void OnStart()
    {
        StartCoroutine(Count("W/O Key #"));
        DoAfterGivenTime(3, () =>
        {
            Log.Info("OVERRIDE!");
            StartCoroutine(Count("W/O Key #"), overrideIfExists: true);
        });
        DoAfterGivenTime(6, () =>
        {
            Log.Info("STOP!");
            // Count makes a new enumerator on each call, so this is not the object that was
            // started.
            StopCoroutine(Count("W/O Key #"));
        });

        DoAfterGivenTime(10, () => Log.Error("This should NOT be shown!"), "killme");
        // Falls due before the timer above, which it stops by its key while that one is still
        // waiting.
        DoAfterGivenTime(9, () => StopCoroutine("killme"));

        DoAfterGivenTime(12, () => StartCoroutine(Count("W Key #"), "myKey"));
        DoAfterGivenTime(15, () => StopCoroutine("myKey"));

        DoAfterGivenTime(18, () => StartCoroutine(
            RoutineWillDieItSelf(),
            onFinished: isStopped => Log.Info($"RoutineWillDieItSelf died by itself. IsStopped: {isStopped}")));
    }

    private static IEnumerator<Wait> Count(string label)
    {
        for (var count = 0; ; count++)
        {
            Log.Info(label + count);
            yield return Wait.Seconds(1);
        }
    }

    private static IEnumerator<Wait> RoutineWillDieItSelf()
    {
        yield return Wait.Seconds(1);
    }
}
