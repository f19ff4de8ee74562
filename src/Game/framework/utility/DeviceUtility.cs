namespace Zolvarin;

/// <summary>Tells what the device is. Every call asks the platform again.</summary>
internal static class DeviceUtility
{
    public static string GetDeviceOs() => Platform.Device.OperatingSystem;

    public static string GetDeviceModel() => Platform.Device.Model;

    public static string? GetDeviceUniqueId() => Platform.Android.GetSecureSetting("android_id");
}
