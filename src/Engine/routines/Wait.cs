namespace Sferix.Engine;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Sums of frame lengths fall a hair short of round numbers, which must not cost a frame.</summary>
    private const double Tolerance = 1e-5;

    private readonly double _gameSeconds;
    private readonly double _realSeconds;
    private readonly Func<bool>? _condition;

    private Wait(
        RoutinePhase phase = RoutinePhase.Frame,
        double gameSeconds = 0,
        double realSeconds = 0,
        Func<bool>? condition = null,
        IEnumerator<Wait>? inner = null)
    {
        Phase = phase;
        Inner = inner;
        _gameSeconds = gameSeconds;
        _realSeconds = realSeconds;
        _condition = condition;
    }

    public static Wait Frame => default;

    /// <summary>Until after the first fixed step of a later frame.</summary>
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    /// <summary>Until this frame has been laid out.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(gameSeconds: seconds);

    public static Wait RealSeconds(float seconds) => new(realSeconds: seconds);

    /// <summary>Until a condition holds; it is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end first.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(inner: routine);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);

    /// <summary>Until a request has ended, well or badly.</summary>
    public static Wait For(WebRequest request) => Until(() => request.IsDone);

    internal bool IsOver(double gameSeconds, double realSeconds) =>
        gameSeconds + Tolerance >= _gameSeconds && realSeconds + Tolerance >= _realSeconds && _condition?.Invoke() != false;
}
