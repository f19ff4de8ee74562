/*
 * Holds tweens in one shared list and advances them from there. The To overloads build a tween
 * from a getter, a setter and a mixing function, while RunFixedStep and RunFrame share Run, which
 * picks the tweens that belong to its pass. Dead tweens stay listed but skipped until RunFrame
 * drops them, so indices hold while callbacks run.
 */
namespace Sferix.Engine;

/// <summary>All running tweens, in the order of their creation.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static bool IsTweening(this ScenePart target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target && tween.IsAlive)
                return true;
        }

        return false;
    }

    /// <summary>Kills a target's tweens. Those that their completion callbacks start live on.</summary>
    public static void KillTweens(this ScenePart target, bool complete = false)
    {
        // The count is read once, so tweens that a callback appends lie past the bound; a foreach
        // would throw when the list grew.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].Target == target)
                All[i].Kill(complete);
        }
    }

    internal static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) =>
        new(target, duration, () =>
        {
            // Read when this factory runs, not when To is called.
            var start = get();
            // At exactly 1 the end value itself is set, so rounding in the mix cannot leave it
            // slightly off.
            return progress => set(progress == 1 ? end : mix(start, end, progress));
        });

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void RunFixedStep() => Run(fixedStep: true);

    internal static void RunFrame()
    {
        Run(fixedStep: false);
        All.RemoveAll(static tween => !tween.IsAlive);
    }

    private static void Run(bool fixedStep)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.RunsOnFixedStep != fixedStep || tween.IsInSequence || !tween.IsAlive)
                continue;

            try
            {
                tween.Advance(fixedStep ? Time.FixedStep : tween.IsUnscaled ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again on the next pass; the loop goes on with
                // the others.
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
