namespace Sferix.Engine;

/// <summary>The scheduler. Waits that end in one frame resume in the order in which they began.</summary>
public static class Routines
{
    /// <summary>In the order in which their waits began. One that has moved on leaves a gap until the pass is over.</summary>
    private static readonly List<Routine?> Waiting = [];

    /// <summary>Runs a routine to its first wait, and from then on whatever becomes of the scene.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, owner: null);

    /// <summary>Calls an action once a wait is over.</summary>
    public static Routine After(Wait wait, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    internal static Routine Start(IEnumerator<Wait> steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        routine.RunToNextWait();
        if (owner is { SceneObject.IsActiveInTree: false })
            routine.Stop();

        Waiting.Add(routine);
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var routine in Waiting)
        {
            if (routine?.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i] is { IsRunning: true } routine && routine.TryResume(phase))
            {
                Waiting[i] = null;
                Waiting.Add(routine);
            }
        }

        Waiting.RemoveAll(static routine => routine is not { IsRunning: true });
    }
}
