namespace Sferix.Sandbox;

/// <summary>As much of an Android system as the game asks for, on top of the real device.</summary>
public sealed class SandboxAndroid : IAndroidBridge
{
    /// <summary>While set, every call throws, as it does on a system that is not Android.</summary>
    public bool Fails { get; set; }

    public Journal<string> SettingsRead { get; } = new();

    public string? GetSecureSetting(string name)
    {
        if (Fails)
            throw new InvalidOperationException("The Android system does not answer.");

        SettingsRead.Add(name);
        return name == "android_id" ? Platform.Device.UniqueId : null;
    }
}
