namespace Plugins.iOS.Haptics;

/// <summary>The way to an iPhone's haptic engine. This build has no native side, so nothing is felt.</summary>
internal static class HapticFeedback
{
    public enum NotificationFeedback
    {
        Success,
        Warning,
        Error,
    }

    public enum ImpactFeedback
    {
        Light,
        Medium,
        Heavy,
    }

    public static bool IsSupport => false;

    public static void Notification(NotificationFeedback feedback) { }

    public static void Impact(ImpactFeedback feedback) { }

    public static void Selection() { }
}
