namespace Zolvarin;

/// <summary>The hidden object on which all of <see cref="CoroutineController"/>'s routines run.</summary>
internal sealed class CoroutineWorker : Behaviour
{
    private static CoroutineWorker? _instance;

    public static CoroutineWorker Instance
    {
        get
        {
            if (_instance is not { IsDestroyed: false })
            {
                _instance = new CoroutineWorker();
                World.Root.Add(new SceneObject("_CoroutineWorker") { _instance });
            }

            return _instance;
        }
    }

    /// <summary>The keys of the running routines, to be looked at in a debugger.</summary>
    public List<string> ActiveCoroutines { get; } = [];

    protected override void OnCreate()
    {
        CoroutineController.CoroutineStarted += OnCoroutineStarted;
        CoroutineController.CoroutineFinished += OnCoroutineFinished;
    }

    protected override void OnDestroy()
    {
        CoroutineController.CoroutineStarted -= OnCoroutineStarted;
        CoroutineController.CoroutineFinished -= OnCoroutineFinished;
    }

    private void OnCoroutineStarted(ZolCoroutine coroutine) => ActiveCoroutines.Add(coroutine.Key);

    private void OnCoroutineFinished(ZolCoroutine coroutine, bool isStopped) => ActiveCoroutines.Remove(coroutine.Key);
}
