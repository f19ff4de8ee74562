/*
 * Keeps one slot for each outside service; the host fills them, and a read before that throws
 * instead of handing out null. Each getter passes its backing field through the same check.
 */
using System.Runtime.CompilerServices;

namespace Sferix.Engine;

/// <summary>The device and the outside services. The host supplies them before the scene is built.</summary>
public static class Platform
{
    public static IDevice Device { get => Supplied(field); set; }

    public static IAndroidBridge Android { get => Supplied(field); set; }

    public static IAttributionService Attribution { get => Supplied(field); set; }

    public static ISocialService Social { get => Supplied(field); set; }

    public static IStoreService Store { get => Supplied(field); set; }

    public static IAdService Ads { get => Supplied(field); set; }

    public static IRatingPrompt RatingPrompt { get => Supplied(field); set; }

    public static IAnalyticsService Analytics { get => Supplied(field); set; }

    public static ICrashReporter CrashReporter { get => Supplied(field); set; }

    /// <summary>
    /// The compiler fills in the name of the calling property, so reading Device too early reports
    /// "Platform.Device".
    /// </summary>
    private static T Supplied<T>(T? service, [CallerMemberName] string name = "") where T : class =>
        service ?? throw new InvalidOperationException($"The host has not supplied Platform.{name}.");
}
