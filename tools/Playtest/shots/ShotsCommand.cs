using System.Reflection;
using Sferix.Game.Scene;

namespace Sferix.Playtest;

/// <summary>Writes a picture of every <see cref="ShotAttribute"/> scenario, each played in a context of its own.</summary>
internal static class ShotsCommand
{
    public static SortedDictionary<string, Action> Scenarios { get; } = new(
        typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToDictionary(NameOf, method => method.CreateDelegate<Action>()),
        StringComparer.Ordinal);

    /// <summary>Goes on after a scenario that fails, and returns the exit code.</summary>
    public static int Run(string folder, string filter)
    {
        var names = Scenarios.Keys.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"No scenario has \"{filter}\" in its name. There are: {string.Join(", ", Scenarios.Keys)}.");
            return 1;
        }

        return names.Count(name => !TryTake(name, folder)) == 0 ? 0 : 1;
    }

    /// <summary>Returns the picture's path.</summary>
    /// <exception cref="PlaytestException">
    /// The picture would show a scene that the game mended from a save beyond the rules, or a button that is too small to tap.
    /// </exception>
    public static string Take(string name, string folder)
    {
        var (scenario, path) = (Scenarios[name], Path.Combine(folder, $"{name}.png"));
        using var context = new GameContext();
        context.Run(() =>
        {
            scenario();
            Play.ThrowIfSaveDamaged();
            Frames.Shot(path);
            RejectSmallTargets();
        });
        return path;
    }

    private static bool TryTake(string name, string folder)
    {
        try
        {
            Console.WriteLine(Take(name, folder));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {(exception is IOException ? exception.Message : exception)}");
            return false;
        }
    }

    private static void RejectSmallTargets()
    {
        foreach (var button in World.Root.GetAllInChildren<Button>())
        {
            if (Math.Min(button.Size.X, button.Size.Y) < Kit.SmallestTarget)
                throw new PlaytestException($"The button \"{button.Name}\" measures only {button.Size}.");
        }
    }

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType?.Name.Replace("Shots", "")}-{method.Name}";
}
