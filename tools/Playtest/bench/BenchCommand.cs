using System.Reflection.PortableExecutable;

namespace Sferix.Playtest;

/// <summary>Measures a full board beside an empty window, and prints the figures as a table and as a last line of JSON.</summary>
internal static class BenchCommand
{
    private const string NotPublished = """
        The benchmark measures the game as it is published, compiled ahead. Run it from a published Playtest:
          dotnet publish tools/Playtest -c Release -o tools/Playtest/bin/bench
          dotnet tools/Playtest/bin/bench/Playtest.dll bench
        """;

    /// <summary>A figure that misses its goal is marked, but is no failure: a busy machine can spoil it.</summary>
    public static int Run()
    {
        if (!IsCompiledAhead("Sferix.Game.dll"))
        {
            Console.Error.WriteLine(NotPublished);
            return 2;
        }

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

    /// <summary>An assembly compiled ahead carries native code beside its intermediate language.</summary>
    private static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, assembly)));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
