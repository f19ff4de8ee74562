/*
 * Plays its members as one tween: Insert gives each a start time and stretches the duration, and
 * the timeline turns the sequence's linear progress back into seconds and advances the members by
 * them.
 */
namespace Sferix.Engine;

/// <summary>Tweens that play once, one after another or side by side.</summary>
public sealed class Sequence : Tween
{
    private readonly Timeline _timeline;
    private float _lastStart;

    public Sequence(object? target = null) : this(target, new Timeline())
    {
    }

    private Sequence(object? target, Timeline timeline) : base(target, 0, () => timeline.Show)
    {
        _timeline = timeline;
        WithEase(Ease.Linear);
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public override void Kill(bool complete = false)
    {
        // Comes before the loop, since completing shows progress 1, which ends the members
        // properly; killed first, they would stay where they stood.
        base.Kill(complete);
        foreach (var (_, tween) in _timeline.Members)
            tween.Kill();
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _lastStart = start;
        _timeline.Members.Add((start, tween));
        // Reads the tween's delay and loops now, so later changes do not count; an endless tween
        // counts as one loop.
        _timeline.Duration = Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private sealed class Timeline
    {
        private float _time;

        public List<(float Start, Tween Tween)> Members { get; } = [];

        public float Duration { get; set; }

        public void Show(float progress)
        {
            var (from, to) = (_time, _time = progress * Duration);
            foreach (var (start, tween) in Members)
            {
                // A step from 0.9 to 1.2 s gives a member starting at 1 s only 0.2 s.
                if (progress >= 1)
                    tween.Kill(complete: true);
                else if (to > start && tween.IsAlive)
                    tween.Advance(to - Math.Max(from, start));
            }
        }
    }
}
