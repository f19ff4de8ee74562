namespace Sferix.Playtest;

/// <summary>Measures a full board beside an empty window, and prints the figures as a table and as a last line of JSON.</summary>
internal static class BenchCommand
{
    /// <summary>A figure that misses its goal is marked, but is no failure: a busy machine can spoil it.</summary>
    public static int Run()
    {
        List<Figure> figures = [.. WindowBench.Measure(), .. GameContext.RunInProcess(SimulationBench.Measure)];
        Console.WriteLine($"{"figure",-17}{"measured",10}  {"goal",-10}{"holds",-7}from");
        foreach (var figure in figures)
        {
            var goal = figure.HasGoal ? $"{(figure.IsMoreBetter ? ">=" : "<=")} {figure.Goal:0.##}" : "";
            var holds = figure.HasGoal ? figure.Holds ? "yes" : "NO" : "";
            Console.WriteLine($"{figure.Key,-17}{figure.Rounded,10}  {goal,-10}{holds,-7}{figure.From}");
        }

        Console.WriteLine(Json.Write(figures.ToDictionary(figure => figure.Key, figure => figure.Rounded)));
        return 0;
    }
}
