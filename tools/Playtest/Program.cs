namespace Sferix.Playtest;

/// <summary>The command line of the tool that drives the game.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["shots", .. { Length: <= 2 } rest]:
                return ShotsCommand.Run(rest.ElementAtOrDefault(0) ?? "shots", rest.ElementAtOrDefault(1) ?? "");
            default:
                Console.Error.WriteLine("Usage: Playtest shots [folder] [name filter]");
                return 2;
        }
    }
}
