namespace Sferix.Engine;

/// <summary>The steps of the application into the background and back.</summary>
public enum AdLifecycleNotice
{
    Pause,
    Stop,
    Start,
    Resume,
}
