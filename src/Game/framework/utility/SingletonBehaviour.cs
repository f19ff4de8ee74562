namespace Zolvarin;

/// <summary>The base of a behaviour that the scene holds once. It is found there, never made.</summary>
internal abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    public static T Instance => SceneLookup<T>.Require();
}
