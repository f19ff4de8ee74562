namespace Sferix.Playtest;

/// <summary>What a player has done lately, for the report of a failure.</summary>
internal sealed class Diary(Run run)
{
    private const int Length = 25;

    private readonly Queue<string> _lines = new(run.LastActions);
    private int _actions = run.Actions;

    public TimeSpan Played => run.Played + TimeSpan.FromSeconds(Time.Now);

    public void Note(string action)
    {
        _actions++;
        _lines.Enqueue($@"{Played:h\:mm\:ss\.ff} {action}");
        if (_lines.Count > Length)
            _lines.Dequeue();
    }

    /// <summary>The run with this launch added.</summary>
    public Run Close() =>
        run with { Launches = run.Launches + 1, Actions = _actions, Played = Played, LastActions = [.. _lines] };
}
