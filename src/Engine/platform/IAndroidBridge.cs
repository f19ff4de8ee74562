namespace Sferix.Engine;

/// <summary>The way into the Android system. A call that the system refuses throws.</summary>
public interface IAndroidBridge
{
    /// <summary>The activity that the game runs in.</summary>
    IAndroidObject CurrentActivity { get; }

    /// <summary>One of the system's secure settings, or null when it has no such setting.</summary>
    string? GetSecureSetting(string name);

    /// <summary>A class by its full name, for its static fields and methods.</summary>
    IAndroidObject FindClass(string name);

    /// <summary>The system's own short vibration.</summary>
    void VibrateBriefly();
}
