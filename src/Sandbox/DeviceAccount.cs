namespace Sferix.Sandbox;

/// <summary>The ids that the services give a device. They follow from its own id, so they last without being stored.</summary>
internal static class DeviceAccount
{
    public static string AttributionId(string deviceId) => $"{Digest(deviceId):x16}{Digest($"attribution {deviceId}"):x16}";

    /// <summary>Never 0, which stands for no player.</summary>
    public static long PlayerId(string deviceId) => (long)(Digest(deviceId) >> 32) + 1;

    /// <summary>FNV-1a. Nothing here is secret, and a cryptographic hash would load a large library at every start.</summary>
    private static ulong Digest(string text) =>
        text.Aggregate(0xCBF29CE484222325, static (hash, letter) => (hash ^ letter) * 0x100000001B3);
}
