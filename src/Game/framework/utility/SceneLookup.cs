namespace Zolvarin;

/// <summary>Finds the first active behaviour of a type, and remembers it until it is destroyed.</summary>
internal static class SceneLookup<T> where T : Behaviour
{
    private static T? _found;

    public static T? Find() => _found is { IsDestroyed: false } ? _found : _found = World.Find<T>();

    /// <summary>Null when the scene has none. That is logged as a fault of the scene, so callers need not test.</summary>
    public static T Require()
    {
        var instance = Find();
        if (instance is null)
            Log.Error($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");

        return instance!;
    }
}
