/*
 * Plays each run as a chain of child processes and returns 1 if a run broke. PlayToTheEnd starts
 * this same assembly with LaunchCommand, and RunLaunch plays one Launch in the child. The run
 * travels as JSON, in as an argument and back as the last line of output, while the save stays in
 * a temporary home that the launches of one run share.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Sferix.Playtest;

/// <summary>Lets simulated players loose on the game, several side by side. Every launch is a process of its own.</summary>
internal static class PlayCommand
{
    public const string LaunchCommand = "play-launch";

    private static readonly int Lanes = Math.Min(4, Environment.ProcessorCount);

    /// <summary>The runs that the arguments ask for; null when they make no sense.</summary>
    public static List<Run>? Parse(string[] arguments) => arguments switch
    {
        [] => [.. Runs(Career.Beginner, 1, 1), .. Runs(Career.Veteran, 1, 1), .. Runs(Career.Careless, 1, 4)],
        ["all"] => [.. Runs(Career.Beginner, 1, 8), .. Runs(Career.Veteran, 1, 4), .. Runs(Career.Careless, 1, 100)],
        [var career, var seed] => Parse([career, seed, seed]),
        [var name, var from, var to] when Enum.TryParse(name, ignoreCase: true, out Career career) && Enum.IsDefined(career)
            && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last =>
            [.. Runs(career, first, last)],
        _ => null,
    };

    public static int Run(List<Run> runs)
    {
        var ended = new ConcurrentBag<Run>();
        // Without buffering a lane takes one run at a time, so long runs do not queue up behind
        // one lane while another is idle. Runs end in no fixed order, hence the concurrent bag and
        // the sorting by career below.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Lanes },
            run => ended.Add(Report(PlayToTheEnd(run))));
        foreach (var career in ended.GroupBy(run => run.Career).OrderBy(career => career.Key))
        {
            Console.WriteLine(
                $"{career.Key}: {career.Count()} runs, {career.Sum(run => run.Played.TotalHours):0.0} simulated hours, "
                + $"{career.Sum(run => run.Launches):n0} launches, {career.Sum(run => run.Actions):n0} actions");
        }

        var failed = ended.Count(run => run.HasFailed);
        Console.WriteLine($"{ended.Count - failed} runs held, {failed} broke");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The child's side: plays one launch and prints the run as it stands afterwards.</summary>
    public static int RunLaunch(string home, string json)
    {
        // The run has to be the last line printed, because the parent reads just that one.
        Console.WriteLine(JsonSerializer.Serialize(GameContext.RunInProcess(() => new Launch(Read(json), home).Play())));
        return 0;
    }

    /// <summary>
    /// Both ends count: 1 to 4 makes four runs, and equal seeds make one.
    /// </summary>
    private static IEnumerable<Run> Runs(Career career, int firstSeed, int lastSeed) =>
        Enumerable.Range(firstSeed, lastSeed - firstSeed + 1).Select(seed => new Run(career, seed));

    private static Run Read(string json) =>
        JsonSerializer.Deserialize<Run>(json) ?? throw new PlaytestException("There is no run.");

    private static Run PlayToTheEnd(Run run)
    {
        using var home = new TemporaryFolder();
        // A quit or a crash in mid-run leaves Outcome null and leads to another launch; a failure
        // or the end of the run's time sets it.
        while (run.Outcome is null)
        {
            string[] arguments = [typeof(PlayCommand).Assembly.Location, LaunchCommand, home.Path, JsonSerializer.Serialize(run)];
            using var launch = new ChildProcess(ChildProcess.Dotnet, arguments) { Patience = TimeSpan.FromMinutes(15) };
            // A child that dies hands nothing back, so the failure is noted on the run as it stood
            // before that launch, and its counts and last actions leave the fatal launch out.
            run = launch.WaitForExit() == 0
                ? Read(launch.Output[^1])
                : run with { HasFailed = true, Outcome = $"The next launch died: {launch}" };
        }

        return run;
    }

    private static Run Report(Run run)
    {
        var line = $@"{run.Name}, after {run.Played:h\:mm\:ss\.ff} and {run.Launches} launches: {run.Outcome}";
        // The name doubles as arguments: "careless 7" is what Parse reads as a career and a seed,
        // whatever the case of the letters.
        Console.WriteLine(run.HasFailed
            ? string.Join("\n    ", [$"FAILED {line}", .. run.LastActions, $"To repeat it: Playtest play {run.Name}"])
            : line);
        return run;
    }
}
