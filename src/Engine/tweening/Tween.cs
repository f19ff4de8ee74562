namespace Sferix.Engine;

/// <summary>A change over time. It runs from its creation, and takes its start value when its delay is over.</summary>
public class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private int _loopsDone;
    private float _timeInLoop;
    private Action? _onStart;
    private Action? _onLoop;
    private Action? _onComplete;

    /// <param name="begin">Reads the start value and returns what shows the tween at a progress from 0 to 1.</param>
    internal Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Duration = duration;
        _begin = begin;
        Tweens.Add(this);
    }

    /// <summary>True until the tween completes, is killed or loses its target.</summary>
    public bool IsAlive { get => field && Target is not ScenePart { IsDestroyed: true }; private set; } = true;

    internal object? Target { get; }

    internal bool IsUnscaled { get; private set; }

    internal bool RunsOnFixedStep { get; private set; }

    /// <summary>A sequence moves its members itself.</summary>
    internal bool IsInSequence { get; set; }

    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected float Duration { get; set; }

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    public Tween WithDelay(float seconds) => Set(ref _delay, seconds);

    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        _loopType = type;
        return Set(ref _loops, count);
    }

    public Tween OnStart(Action? action) => Set(ref _onStart, _onStart + action);

    /// <summary>Calls back at the end of every loop.</summary>
    public Tween OnLoop(Action? action) => Set(ref _onLoop, _onLoop + action);

    public Tween OnComplete(Action? action) => Set(ref _onComplete, _onComplete + action);

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnFixedStep()
    {
        RunsOnFixedStep = true;
        return this;
    }

    /// <summary>
    /// Ends the tween where it stands or, with <paramref name="complete"/>, at its end and with its completion callback.
    /// An endless tween has no end: completing it puts it back at its start.
    /// </summary>
    public virtual void Kill(bool complete = false)
    {
        if (complete && IsAlive && _loops != Endless)
        {
            Begin();
            Finish();
        }
        else if (complete && IsAlive)
        {
            _show?.Invoke(0);
        }

        IsAlive = false;
    }

    internal void Advance(float seconds)
    {
        _timeInLoop += seconds;
        if (_show is null)
        {
            if (_timeInLoop < _delay)
                return;

            _timeInLoop -= _delay;
            Begin();
        }

        while (IsAlive && _timeInLoop + Tolerance >= Duration)
        {
            _timeInLoop -= Duration;
            if (++_loopsDone == _loops || Duration <= 0)
                Finish();
            else
                Guard.Run(_onLoop);
        }

        if (IsAlive)
            Show(_loopsDone, _timeInLoop / Duration);
    }

    private void Begin()
    {
        if (_show is not null)
            return;

        _show = _begin();
        Guard.Run(_onStart);
    }

    private void Finish()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Show(Math.Max(_loops, 1) - 1, 1);
        Guard.Run(_onLoop);
        Guard.Run(_onComplete);
    }

    private void Show(int loop, float time) =>
        _show!(_ease.Apply(_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - time : time));

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
