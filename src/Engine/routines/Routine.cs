/*
 * Drives an iterator from wait to wait, with a stack of callers so that one routine can run
 * another inside itself. Routines calls RunToNextWait once at the start, then TryResume in the
 * phases of later passes, which measures the stored wait from the moment it began. An exception
 * ends the whole stack, callers included.
 */
namespace Sferix.Engine;

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _waitFrame;
    private double _waitGameTime;
    private double _waitRealTime;

    internal Routine(IEnumerator<Wait> steps, Behaviour? owner)
    {
        _steps = steps;
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour? Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait ends now, and says whether it did.</summary>
    internal bool TryResume(RoutinePhase phase)
    {
        // A wait of zero seconds begun in frame 10 ends in frame 11 at the earliest; only
        // EndOfFrame can end in its own frame.
        if (_wait.Phase != phase || (_waitFrame == Time.FrameCount && phase != RoutinePhase.EndOfFrame))
            return false;

        try
        {
            if (!_wait.IsOver(Time.Now - _waitGameTime, Time.RealNow - _waitRealTime))
                return false;
        }
        catch (Exception exception)
        {
            // This clears IsRunning, so RunToNextWait below takes no step.
            Fail(exception);
        }

        RunToNextWait();
        return true;
    }

    internal void RunToNextWait()
    {
        try
        {
            while (IsRunning && !Step())
                continue;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Returns true on reaching a wait, and false on entering or leaving a routine.</summary>
    private bool Step()
    {
        if (!_steps.MoveNext())
        {
            if (_callers?.Count > 0)
                _steps = _callers.Pop();
            else
                Stop();

            return false;
        }

        if (_steps.Current.Inner is { } inner)
        {
            (_callers ??= []).Push(_steps);
            // The inner routine takes its first step at once, without costing a frame.
            _steps = inner;
            return false;
        }

        (_wait, _waitFrame, _waitGameTime, _waitRealTime) = (_steps.Current, Time.FrameCount, Time.Now, Time.RealNow);
        return true;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
