namespace Sferix.Engine;

/// <summary>Knows which behaviours are due for which hook, and calls them in their declared order.</summary>
internal static class Hooks
{
    private static readonly List<Behaviour> Arrivals = [];
    private static readonly List<Behaviour> Running = [];

    public static void Enlist(Behaviour behaviour)
    {
        if (behaviour.IsListed)
            return;

        behaviour.IsListed = true;
        InsertInOrder(Arrivals, behaviour);
    }

    /// <summary>Starts what has been enabled for the first time, and takes up again what has been enabled anew.</summary>
    public static void RunStarts()
    {
        Running.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsActiveAndEnabled));
        while (Arrivals.Count > 0)
        {
            var behaviour = Arrivals[0];
            Arrivals.RemoveAt(0);
            InsertInOrder(Running, behaviour);
            if (behaviour.IsActiveAndEnabled)
                StartOnce(behaviour);
        }
    }

    public static void RunFixedUpdates() => RunEach(static behaviour => behaviour.OnFixedUpdate());

    public static void RunUpdates() => RunEach(static behaviour => behaviour.OnUpdate());

    /// <summary>Calls a hook on every behaviour of an active object.</summary>
    public static void Broadcast(Action<Behaviour> hook)
    {
        foreach (var behaviour in World.Root.GetAllInChildren<Behaviour>().OrderBy(behaviour => behaviour.Order).ToList())
            Guard.Run(behaviour, hook);
    }

    /// <summary>Adds a behaviour after all others of its own or a lower order.</summary>
    public static void InsertInOrder(List<Behaviour> list, Behaviour behaviour)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > behaviour.Order)
            index--;

        list.Insert(index, behaviour);
    }

    private static void RunEach(Action<Behaviour> hook)
    {
        foreach (var behaviour in Running)
        {
            if (behaviour.IsActiveAndEnabled && !behaviour.IsStarted)
                StartOnce(behaviour);

            if (behaviour.IsActiveAndEnabled)
                Guard.Run(behaviour, hook);
        }
    }

    private static void StartOnce(Behaviour behaviour)
    {
        if (behaviour.IsStarted)
            return;

        behaviour.IsStarted = true;
        Guard.Run(behaviour, static behaviour => behaviour.OnStart());
    }
}
