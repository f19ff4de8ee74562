namespace Sferix.Engine;

/// <summary>An object or a class of the Android system. Asking for a member that it does not have throws.</summary>
public interface IAndroidObject
{
    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}
