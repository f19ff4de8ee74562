namespace Zolvarin;

/// <summary>A routine that can be paused and stopped. Either takes effect when the wait that it is in is over.</summary>
internal sealed class ZolCoroutine(string key, IEnumerator<Wait>? routine, Action<bool>? callback)
{
    private bool _stopped;

    public ZolCoroutine(IEnumerator<Wait>? routine, Action<bool>? callback) : this("", routine, callback) { }

    /// <summary>The flag says that the routine was stopped and did not end by itself.</summary>
    public event Action<ZolCoroutine, bool>? Finished;

    public string Key => key;

    /// <summary>Hears of the end before <see cref="Finished"/> does.</summary>
    public Action<bool>? Callback { get; set; } = callback;

    public bool Running { get; private set; }

    public bool Paused { get; private set; }

    public void Start()
    {
        Running = true;
        CoroutineWorker.Instance.StartRoutine(CallWrapper());
    }

    /// <summary>Leaves the key taken; <see cref="CoroutineController.StopCoroutine(string)"/> frees it too.</summary>
    public void Stop() => (_stopped, Running) = (true, false);

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    private IEnumerator<Wait> CallWrapper()
    {
        yield return Wait.Frame;
        while (Running)
        {
            if (Paused)
                yield return Wait.Frame;
            else if (routine is not null && routine.MoveNext())
                yield return routine.Current;
            else
                Running = false;
        }

        Callback?.Invoke(_stopped);
        Finished?.Invoke(this, _stopped);
    }
}
