namespace Zolvarin;

/// <summary>Finds the first active behaviour of a type, and remembers it until it is destroyed.</summary>
internal static class SceneLookup<T> where T : Behaviour
{
    private static T? _found;

    public static T? Find() => _found is { IsDestroyed: false } ? _found : _found = World.Find<T>();
}
