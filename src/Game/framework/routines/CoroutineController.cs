namespace Zolvarin;

/// <summary>
/// Where timed work starts: routines that are known by a key while they run, and actions that wait. None of it ends with the
/// object that started it. A routine without a key is known by the method that made it.
/// </summary>
internal static class CoroutineController
{
    private static readonly Dictionary<string, ZolCoroutine> Coroutines = [];
    private static readonly ZolLog Log = new(nameof(CoroutineController), DebugLevels.Warning);

    public static event Action<ZolCoroutine>? CoroutineStarted;

    /// <summary>The flag says that the routine was stopped and did not end by itself.</summary>
    public static event Action<ZolCoroutine, bool>? CoroutineFinished;

    public static void StartCoroutine(
        IEnumerator<Wait>? routine, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        StartCoroutine(routine, key: null, overrideIfExists, onFinished);

    /// <summary>The routine takes its first step in the next frame.</summary>
    public static void StartCoroutine(
        IEnumerator<Wait>? routine, string? key, bool overrideIfExists = false, Action<bool>? onFinished = null)
    {
        key ??= GenerateKey(routine);
        if (Coroutines.ContainsKey(key))
        {
            if (!overrideIfExists)
            {
                Log.Error($"Coroutine ALREADY exists! Key: {key}\n"
                    + "Hint: You can override it or if you want multiple instances then give this coroutine a key!");
                return;
            }

            Log.Info($"Coroutine already exists! It will be OVERRIDEN! Key: {key}");
            StopCoroutine(key);
        }

        Log.Debug("Coroutine will be started. Key: " + key);
        var coroutine = new ZolCoroutine(key, routine, onFinished);
        coroutine.Finished += OnFinished;
        coroutine.Start();
        Coroutines.Add(key, coroutine);
        CoroutineStarted?.Invoke(coroutine);
    }

    /// <summary>Frees the key at once. The routine takes no further step, and its callback runs when its wait is over.</summary>
    public static void StopCoroutine(string key)
    {
        if (Unregister(key) is not { } coroutine)
            return;

        coroutine.Stop();
        CoroutineFinished?.Invoke(coroutine, true);
        Log.Debug("Coroutine is STOPPED! Key: " + key);
    }

    public static void StopCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
            StopCoroutine(GenerateKey(routine));
    }

    public static void StopIfRunning(string key)
    {
        if (IsCoroutineRunning(key))
            StopCoroutine(key);
    }

    public static bool IsCoroutineRunning(string key) => Coroutines.TryGetValue(key, out var coroutine) && coroutine.Running;

    public static bool IsCoroutineRunning(IEnumerator<Wait>? routine) => IsCoroutineRunning(GenerateKey(routine));

    public static void DoAfterGivenTime(float time, Action actionToInvoke, string? key = null, bool ignoreTimeScale = true) =>
        DoAfter(ignoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time), actionToInvoke, key);

    /// <summary>Waits for as long as a fixed step lasts, not for the next one.</summary>
    public static void DoAfterFixedUpdate(Action actionToInvoke, string? key = null, bool ignoreTimeScale = true) =>
        DoAfterGivenTime(Time.FixedStep, actionToInvoke, key, ignoreTimeScale);

    public static void DoAfterCondition(Func<bool> predicate, Action? actionToInvoke, string? key = null) =>
        DoAfter(Wait.Until(predicate), actionToInvoke, key);

    private static void DoAfter(Wait wait, Action? action, string? key)
    {
        if (key is null)
            CoroutineWorker.Instance.StartRoutine(Steps());
        else
            StartCoroutine(Steps(), key);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action?.Invoke();
        }
    }

    private static void OnFinished(ZolCoroutine coroutine, bool stopped)
    {
        coroutine.Finished -= OnFinished;
        if (!stopped && Unregister(coroutine.Key) is not null)
            CoroutineFinished?.Invoke(coroutine, false);
    }

    private static ZolCoroutine? Unregister(string key)
    {
        if (!Coroutines.Remove(key, out var coroutine))
            Log.Error("Coroutine does NOT exist! Key: " + key);

        return coroutine;
    }

    /// <summary>The compiler makes a type for each routine method, nested in the class that defines it.</summary>
    private static string GenerateKey(IEnumerator<Wait>? routine) => routine?.GetType().ToString() ?? "";
}
