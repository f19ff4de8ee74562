namespace Sferix.Playtest;

/// <summary>
/// Keeps every measured frame of a window: its length, its phases, the collections that fell in it and what was rasterised
/// or set for the first time, and tells the slow frames from the usual ones.
/// </summary>
internal sealed class FrameRecorder(int capacity)
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    /// <summary>The columns that <see cref="Note"/> records after the phases.</summary>
    private static readonly string[] Counts = ["gen0", "gen1", "gen2", "gc pause", "rasterised", "rasterising", "texts set"];

    private readonly List<double> _milliseconds = new(capacity);
    private readonly List<double[]> _rows = new(capacity);
    private (int Gen0, int Gen1, int Gen2, TimeSpan Pause) _collector = ReadCollector();

    public IReadOnlyList<double> Milliseconds => _milliseconds;

    /// <summary>Records a frame and what happened since the last one.</summary>
    public void Note(TimeSpan frame)
    {
        var collector = ReadCollector();
        var row = new double[Phases.Length + Counts.Length];
        for (var i = 0; i < Phases.Length; i++)
            row[i] = FrameProfile.Of(Phases[i]).TotalMilliseconds;

        var counts = Phases.Length;
        row[counts] = collector.Gen0 - _collector.Gen0;
        row[counts + 1] = collector.Gen1 - _collector.Gen1;
        row[counts + 2] = collector.Gen2 - _collector.Gen2;
        row[counts + 3] = (collector.Pause - _collector.Pause).TotalMilliseconds;
        row[counts + 4] = FrameProfile.Rasterised;
        row[counts + 5] = FrameProfile.Rasterising.TotalMilliseconds;
        row[counts + 6] = FrameProfile.TextsSet;
        _collector = collector;
        _milliseconds.Add(frame.TotalMilliseconds);
        _rows.Add(row);
    }

    /// <summary>
    /// A table of the median frame beside the mean of the frames at or beyond the 99th percentile, and how many of each kind
    /// saw a collection or a first rasterisation, and which phase the slow ones overran most.
    /// </summary>
    public IEnumerable<string> Profile()
    {
        var worst = Figure.Percentile(_milliseconds, 0.99);
        var slow = _rows.Where((_, i) => _milliseconds[i] >= worst).ToList();
        var names = Phases.Select(static phase => phase.ToString()).Concat(Counts).ToList();
        var medians = names.Select((_, column) => Figure.Percentile(_rows.Select(row => row[column]), 0.5)).ToList();
        yield return $"{"",-19}{"median",9}{"slow mean",11}{"frames with",13}{"slow with",11}{"slow most over",16}";
        for (var column = 0; column < names.Count; column++)
        {
            var mean = slow.Average(row => row[column]);
            var (all, slowWith) = (_rows.Count(row => row[column] > 0), slow.Count(row => row[column] > 0));
            var mostOver = column < Phases.Length ? slow.Count(row => MostOver(row, medians) == column).ToString() : "";
            yield return $"{names[column],-19}{medians[column],9:0.000}{mean,11:0.000}{all,13}{slowWith,11}{mostOver,16}";
        }

        yield return $"{_rows.Count} frames, {slow.Count} at or beyond {worst:0.00} ms; times in ms, counts a frame";
    }

    private static int MostOver(double[] row, List<double> medians) =>
        Enumerable.Range(0, Phases.Length).MaxBy(column => row[column] - medians[column]);

    private static (int Gen0, int Gen1, int Gen2, TimeSpan Pause) ReadCollector() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());
}
