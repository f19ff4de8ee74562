namespace Sferix.Desktop;

/// <summary>Keeps to a frame rate, also where vertical sync does not block or the display is faster.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;

    /// <summary>
    /// Called at the end of a frame, says how long to sleep. Frames are due on a fixed beat, so a sleep that overruns is made
    /// up for by the next; a frame that is late moves the beat, and no burst of frames follows it.
    /// </summary>
    public TimeSpan TimeToNextFrame(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(_start);
        if (framesPerSecond > 0)
            _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);

        if (_due < now)
            _due = now;

        return _due - now;
    }
}
