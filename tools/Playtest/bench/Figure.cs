namespace Sferix.Playtest;

/// <summary>One result of the benchmark.</summary>
/// <param name="From">The measurements that it was worked out from.</param>
internal sealed record Figure(string Key, double Value, double Goal, string From, bool IsMoreBetter = false)
{
    public double Rounded => Math.Round(Value, Value < 1 ? 4 : Value < 100 ? 2 : 0);

    public bool Holds => IsMoreBetter ? Value >= Goal : Value <= Goal;

    /// <summary>A figure without one only gives the measure for another.</summary>
    public bool HasGoal => double.IsFinite(Goal);

    public static Figure Ratio(string key, double value, double beside, string unit, double goal) =>
        new(key, value / beside, goal, $"{value:0.##} / {beside:0.##} {unit}");

    /// <param name="share">The part of the values that lies below the result.</param>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * sorted.Count)];
    }
}
