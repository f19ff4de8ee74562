namespace Sferix.Sandbox;

/// <summary>An attribution service that finds every install organic unless it is told otherwise.</summary>
public sealed class SandboxAttribution : IAttributionService
{
    private AttributionConfig? _config;

    /// <summary>What the first session that succeeds reports. One without an attribution id gets the service's own.</summary>
    public AttributionResult? Result { get; set; } = new() { Network = "Organic", TrackerName = "Organic" };

    /// <summary>Seconds of real time that a session takes to open.</summary>
    public float Delay { get; set; } = 0.05f;

    /// <summary>While set, sessions fail and nothing is attributed.</summary>
    public bool Fails { get; set; }

    public string? AttributionId { get; private set; }

    public Journal<AttributionConfig> Starts { get; } = new();

    public Journal<string> TrackedTokens { get; } = new();

    public void Start(AttributionConfig config)
    {
        Starts.Add(config);

        // A start may come from within a callback, and so from another thread.
        Dispatcher.Post(() => Routines.After(Wait.RealSeconds(Delay), () => OpenSession(config)));
    }

    public void TrackEvent(string token) => TrackedTokens.Add(token);

    /// <summary>Tells the running session that the attribution has changed.</summary>
    public void Report(AttributionResult? result)
    {
        var identified = result is { AttributionId: null } ? result with { AttributionId = AttributionId } : result;
        CallBack(() => _config?.AttributionChanged?.Invoke(identified));
    }

    /// <summary>Calls from a thread of its own. The frame waits for it, so that a seeded game repeats exactly.</summary>
    private static void CallBack(Action callback) => Task.Factory.StartNew(callback, TaskCreationOptions.LongRunning).Wait();

    private void OpenSession(AttributionConfig config)
    {
        if (Fails)
        {
            CallBack(() => config.SessionFailed?.Invoke());
            return;
        }

        var isFirst = _config is null;
        _config = config;
        AttributionId ??= DeviceAccount.AttributionId(Platform.Device.UniqueId);
        CallBack(() => config.SessionSucceeded?.Invoke(AttributionId));
        if (isFirst)
            Report(Result);
    }
}
