using System.Diagnostics;
using System.Text.RegularExpressions;
using static Zolvarin.Plugins.ZolGameMaster.CrossPromotion.CrossPromotionWebHandler;

namespace Zolvarin.Plugins.ZolGameMaster;

// The way from a tap on the panel to the promoted game's page in the store.
internal sealed partial class ZolGmCrossPromotion
{
    /// <summary>Raised with false when a redirect begins and with true when it has ended, well or badly.</summary>
    public static event Action<bool>? AppRedirectEvent;

    /// <exception cref="FormatException">The address does not have the form of this platform's store.</exception>
    public static string ParseIdFromStoreUrl(string storeUrl)
    {
        var isAndroid = Platform.Device.Kind == PlatformKind.Android;
        var address = isAndroid ? storeUrl : storeUrl.Split('?')[0];
        if (Regex.Match(address, isAndroid ? "[?&]id=([^&=]+)" : "/id([0-9]+)/?$") is { Success: true } labelled)
            return labelled.Groups[1].Value;

        // An address of any other form has its id after the first separator.
        if (address.Split(isAndroid ? '=' : 'd') is not [_, var id, ..])
            throw new FormatException("The store address names no app.");

        return isAndroid ? id.Split('&')[0] : id;
    }

    /// <summary>The page opens at once; the two reports are not waited for.</summary>
    public void RedirectToAppPage(CrossPromotionData data)
    {
        var start = Stopwatch.GetTimestamp();
        RaiseAppRedirectEvent(adjustResultArrived: false);
        AsyncWebRequest(CreateZolAdClickRequest(data), LogOutcome("Zol Ad Click Request"));
        AsyncWebRequest(CreateAdjustTrackRequest(data), LogOutcome("Attribution Request"));
        var spent = Stopwatch.GetElapsedTime(start);
        Log.Warning($"TIME PASSED BEFORE OPENING STORE PAGE: {spent.Seconds}:{spent.Milliseconds}");
        try
        {
            AppStore.Open(ParseIdFromStoreUrl(data.StoreUrl));
        }
        catch (Exception exception)
        {
            Log.Error($"Exception: {exception.Message}", nameof(RedirectToAppPage));
            Log.Error($"URL: {data.StoreUrl}");
        }

        RaiseAppRedirectEvent(adjustResultArrived: true);
    }

    private static void RaiseAppRedirectEvent(bool adjustResultArrived) => AppRedirectEvent?.Invoke(adjustResultArrived);

    private static ResponseHandler LogOutcome(string subject) =>
        request => Log.Warning(request.Succeeded ? $"{subject} Succeeded" : $"{subject} Failed: {request.Error}");
}
