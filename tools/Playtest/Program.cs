/*
 * Picks a command by the shape of the argument list and returns its result as the exit code. A
 * command line that fits no pattern prints the usage and gives 2, and a PlaytestException from a
 * command prints its message and gives 1. Both go through Fail.
 */
namespace Sferix.Playtest;

/// <summary>The command line of the tool that drives the game.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Playtest <command>
          shots [folder] [name filter]   writes a picture of every screen
          play [all]                     lets simulated players loose on the game, briefly or at length
          play <player> <seed> [last]    only a beginner, a veteran or a careless one, on a seed or a range of them
          bench                          measures the game beside an empty window
          kill [times]                   kills the running game at random moments and checks its save
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            // Arms are tried from the top, and a failed guard falls through to the usage: "kill 0"
            // parses but is not above zero, so it exits with 2. The bench-window arm serves the
            // processes that WindowBench starts.
            return arguments switch
            {
                ["shots", .. { Length: <= 2 } rest] =>
                    ShotsCommand.Run(rest.ElementAtOrDefault(0) ?? "shots", rest.ElementAtOrDefault(1) ?? ""),
                ["play", .. var rest] when PlayCommand.Parse(rest) is { } runs => PlayCommand.Run(runs),
                [PlayCommand.LaunchCommand, var home, var run] => PlayCommand.RunLaunch(home, run),
                ["bench"] => BenchCommand.Run(),
                [TimedWindow.Command, var subject] => TimedWindow.Run(subject),
                ["kill"] => KillCommand.Run(times: 100),
                ["kill", var text] when int.TryParse(text, out var times) && times > 0 => KillCommand.Run(times),
                _ => Fail(Usage, exitCode: 2),
            };
        }
        catch (PlaytestException exception)
        {
            return Fail(exception.Message, exitCode: 1);
        }
    }

    /// <summary>
    /// Writes to the error stream, which keeps messages out of figures read from standard output.
    /// </summary>
    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
