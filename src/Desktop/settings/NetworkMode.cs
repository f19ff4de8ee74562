namespace Sferix.Desktop;

/// <summary>What the device says when the game asks whether it is online.</summary>
internal enum NetworkMode
{
    /// <summary>Online where the game master needs no network, else what the system says.</summary>
    Auto,
    Online,
    Offline,
}
