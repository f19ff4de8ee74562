using System.Collections.Concurrent;

namespace Sferix.Engine;

/// <summary>The way back to the main thread for work that runs beside it.</summary>
public static class Dispatcher
{
    private static readonly ConcurrentQueue<Action> Waiting = new();

    /// <summary>Queues an action for the next pass, which comes once a frame. Any thread may call this.</summary>
    public static void Post(Action action) => Waiting.Enqueue(action);

    internal static void Run()
    {
        for (var due = Waiting.Count; due > 0 && Waiting.TryDequeue(out var action); due--)
            Guard.Run(action);
    }
}
