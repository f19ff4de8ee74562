namespace Zolvarin;

/// <summary>The base of a behaviour that the scene holds once. It is found there, never made.</summary>
internal abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    /// <summary>Null when the scene has none. That is a fault of the scene, so callers need not test for it.</summary>
    public static T Instance
    {
        get
        {
            var instance = SceneLookup<T>.Find();
            if (instance is null)
                Log.Error($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");

            return instance!;
        }
    }
}
