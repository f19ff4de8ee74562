using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Sferix.Sandbox;

/// <summary>The ids that the services give a device. They follow from its own id, so they last without being stored.</summary>
internal static class DeviceAccount
{
    public static string AttributionId(string deviceId) => Convert.ToHexStringLower(Digest(deviceId), 0, 16);

    /// <summary>Never 0, which stands for no player.</summary>
    public static long PlayerId(string deviceId) => BinaryPrimitives.ReadUInt32BigEndian(Digest(deviceId)) + 1L;

    private static byte[] Digest(string deviceId) => SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));
}
