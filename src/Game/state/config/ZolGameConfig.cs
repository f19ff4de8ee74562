using System.Globalization;

namespace Zolvarin.Models;

/// <summary>Who this client is to the game master.</summary>
internal class ZolGameConfig
{
    public static string ZolReportingServerUrl => BuildSettings.Current.GameMasterUrl.TrimEnd('/');

    public static int PlatformId => Platform.Device.Kind switch
    {
        PlatformKind.Android => 2,
        PlatformKind.IPhone => 1,
        _ => 0,
    };

    public static byte Environment => Platform.Device.IsDebugBuild ? (byte)1 : (byte)3;

    /// <summary>A version that is no number lies above every minimum, and so counts as up to date.</summary>
    public static float ClientVersion =>
        float.TryParse(Platform.Device.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var version)
            ? version
            : float.PositiveInfinity;

    public string AppName => Platform.Device.ProductName;

    public virtual int GameId => 0;

    public virtual bool IsSubscriptionModeActive => true;

    /// <summary>The game's page in the platform's store.</summary>
    public virtual string StoreUrl => "";
}
