namespace Sferix.Engine;

/// <summary>Calls the game's code so that an exception in it is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static action => action());
    }

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
