namespace Sferix.Engine;

/// <summary>The way into the Android system. A call that the system refuses throws.</summary>
public interface IAndroidBridge
{
    /// <summary>One of the system's secure settings, or null when it has no such setting.</summary>
    string? GetSecureSetting(string name);
}
