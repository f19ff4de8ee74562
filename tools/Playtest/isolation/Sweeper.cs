using System.Runtime.Loader;

namespace Sferix.Playtest;

/// <summary>
/// Frees ended contexts in batches, at moments when no context runs. Collecting and unloading while other threads load
/// their own copies of the game crashed the runtime (10.0.12) about once in five hundred contexts.
/// </summary>
internal static class Sweeper
{
    private const int BatchSize = 64;

    private static readonly object Gate = new();
    private static readonly List<AssemblyLoadContext> Ended = [];

    /// <summary>Null in the process's own copy of this class. A context opened inside another is freed with that one.</summary>
    private static readonly AssemblyLoadContext? Outer =
        AssemblyLoadContext.GetLoadContext(typeof(Sweeper).Assembly) is { IsCollectible: true } own ? own : null;

    private static int _running;
    private static bool _isDue;

    /// <summary>Comes before a context is opened, and waits while a sweep is due.</summary>
    public static void Admit()
    {
        lock (Gate)
        {
            AwaitSweep();
            _running++;
        }
    }

    public static void Retire(AssemblyLoadContext context)
    {
        Outer?.Unloading += _ => context.Unload();
        lock (Gate)
        {
            _running--;
            Ended.Add(context);
            _isDue |= Outer is null && Ended.Count >= BatchSize;
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until no context runs, and frees all that have ended.</summary>
    public static void Sweep()
    {
        lock (Gate)
        {
            _isDue = true;
            AwaitSweep();
        }
    }

    private static void AwaitSweep()
    {
        while (_isDue && _running > 0)
            Monitor.Wait(Gate);

        if (!_isDue)
            return;

        Ended.ForEach(static context => context.Unload());
        Ended.Clear();

        // A context goes in stages, and one inside it only after that.
        for (var stage = 0; stage < 4; stage++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        _isDue = false;
    }
}
