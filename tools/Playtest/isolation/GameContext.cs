using System.Reflection;
using System.Runtime.Loader;

namespace Sferix.Playtest;

/// <summary>
/// A private copy of the engine, the game and the code that drives them, with every static as a new process has it.
/// Disposing it throws if the engine logged an exception that nobody expected.
/// </summary>
/// <remarks>
/// A context cannot be unloaded and lives as long as its process: unloading contexts corrupted the runtime's memory now and
/// then. As they pile up a process slows down, so the tests spread them over several processes.
/// </remarks>
internal sealed class GameContext : AssemblyLoadContext, IDisposable
{
    public GameContext() : base(isCollectible: false) => Run(static () => Begin());

    /// <summary>Raised inside a context as it ends, to release files and threads.</summary>
    public static event Action? Ending;

    public static bool IsPrivate(AssemblyName assembly) => assembly.Name == "Playtest" || assembly.Name?.Split('.')[0] == "Sferix";

    /// <summary>
    /// Runs an action on the process's own copy of the game, which can be done once. Only that copy is loaded as a player's is.
    /// </summary>
    public static T RunInProcess<T>(Func<T> action)
    {
        Begin();
        try
        {
            return action();
        }
        finally
        {
            End();
        }
    }

    /// <summary>Runs this context's copy of an action. See <see cref="Crossing"/> for what it may capture.</summary>
    public void Run(Action action) => new Crossing(this).Carry(action)();

    public void Dispose() => Run(static () => End());

    protected override Assembly? Load(AssemblyName assembly) =>
        IsPrivate(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll")) : null;

    private static void Begin()
    {
        EngineLog.Watch();
        Application.Start(Frames.Clock, seed: 1);
    }

    private static void End()
    {
        Ending?.Invoke();

        // The context outlives its game, but not the pixels that the game drew.
        Sprite.ReleaseRasters();
        EngineLog.Verify();
    }
}
