namespace Zolvarin;

/// <summary>The pages of apps in the platform's store.</summary>
internal static class AppStore
{
    /// <summary>A server may have supplied the id, so it is escaped.</summary>
    public static string PageOf(string? storeId)
    {
        var id = Uri.EscapeDataString(storeId ?? "");
        return Platform.Device.Kind == PlatformKind.IPhone
            ? $"{BuildSettings.Current.IPhoneStoreUrl.TrimEnd('/')}/app/id{id}"
            : $"{BuildSettings.Current.AndroidStoreUrl.TrimEnd('/')}/store/apps/details?id={id}";
    }

    public static void Open(string storeId) => Platform.Device.OpenPage(PageOf(storeId));
}
