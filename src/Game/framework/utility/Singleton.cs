namespace Zolvarin;

/// <summary>The base of a plain service, which is made when it is first asked for and never replaced.</summary>
internal abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => field ??= new T();
}
