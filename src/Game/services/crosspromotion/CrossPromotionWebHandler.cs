/*
 * Builds the web requests of cross-promotion and hands their results to callbacks. The creating
 * methods return a request that is already running, and AsyncWebRequest waits for its end without
 * blocking the caller.
 */
using System.Globalization;
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion;

/// <summary>The requests of cross-promotion. Each is on its way when it is returned.</summary>
internal static class CrossPromotionWebHandler
{
    /// <summary>
    /// Built on first use and then kept, so a later change of the server address has no effect
    /// here.
    /// </summary>
    public static string ZolGmCrossPromotionUrl => field ??= $"{ZolGameConfig.ZolReportingServerUrl}/crossPromotion";

    public static WebRequest CreateZolGetCrossPromotionRequest(string lastPromotionId, string shownPromotions)
    {
        // A player id of 4294967297 is sent as 1, which is its low 32 bits, whereas the click
        // request sends the whole id.
        var form = new WebForm
        {
            // This route takes the low half of the id.
            { "playerId", unchecked((int)ZolGm.PlayerId) },
            { "gameId", GameConfig.Instance.GameId },
            { "shownPromotions", shownPromotions },
            { "platform", ZolGameConfig.PlatformId },
        };
        if (lastPromotionId.Length > 0)
            form.Add("lastPromotionId", lastPromotionId);

        return Http.Post($"{ZolGmCrossPromotionUrl}/getPromotion", form);
    }

    public static WebRequest CreateImpressionTrackRequest(CrossPromotionData data) => Http.Get(data.ImpressionUrl);

    /// <summary>
    /// The id is escaped so that it stays one parameter: "a&amp;b" is sent as "a%26b".
    /// </summary>
    public static WebRequest CreateZolAdClickRequest(CrossPromotionData data) => Http.Get(
        Invariant($"{ZolGmCrossPromotionUrl}/click?playerId={ZolGm.PlayerId}&gameId={GameConfig.Instance.GameId}")
        + Invariant($"&promotionId={Uri.EscapeDataString(data.Id)}&platform={ZolGameConfig.PlatformId}"));

    public static WebRequest CreateAdjustTrackRequest(CrossPromotionData data) => Http.Get(data.AdjustUrl);

    /// <summary>
    /// The callback runs after a failure too, so it has to check the outcome itself.
    /// </summary>
    public static void AsyncWebRequest(WebRequest op, ResponseHandler? onResponse = null) => CoroutineController.DoAfterCondition(
        () => op.IsDone, () => onResponse?.Invoke(op), key: op.GetHashCode().ToString(CultureInfo.InvariantCulture));
}
