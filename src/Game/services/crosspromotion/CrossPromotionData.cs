/*
 * Carries one promotion from the server's answer through the cache to the panel. IsComplete has to
 * accept the answer before the constructor reads it, and the path of the video is filled in later,
 * once the file has been written.
 */
namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion.Models;

/// <summary>One promotion of another game. Its fields are stored, in this order, in the cache's index.</summary>
internal sealed class CrossPromotionData
{
    public const string IdKey = "id";
    public const string GameIdKey = "gameId";
    public const string VideoUrlKey = "videoUrl";
    public const string GameNameKey = "gameName";
    public const string ImpressionUrlKey = "impressionUrl";
    public const string AdjustUrlKey = "adjustUrl";
    public const string StoreUrlKey = "storeUrl";
    public const string UrlSchemeKey = "urlScheme";

    public string Id = "";
    public string GameId = "";
    public string GameName = "";
    public string ImpressionUrl = "";
    public string StoreUrl = "";
    public string AdjustUrl = "";
    public string UrlScheme = "";
    /// <summary>
    /// Null until a download has succeeded, so a promotion can reach the panel without a video.
    /// </summary>
    public string? CachedVideoLocalPath;
    public string VideoUrl = "";

    private static readonly string[] RequiredKeys =
        [IdKey, GameIdKey, VideoUrlKey, GameNameKey, ImpressionUrlKey, AdjustUrlKey, StoreUrlKey];

    public CrossPromotionData() { }

    /// <param name="info">What the game master sent; see <see cref="IsComplete"/>.</param>
    public CrossPromotionData(Dictionary<string, object?> info)
    {
        // The indexer throws on a missing key, which is why IsComplete must be asked first.
        Id = Json.TextOf(info[IdKey]);
        GameId = Json.TextOf(info[GameIdKey]);
        GameName = Json.TextOf(info[GameNameKey]);
        ImpressionUrl = Json.TextOf(info[ImpressionUrlKey]);
        StoreUrl = Json.TextOf(info[StoreUrlKey]);
        AdjustUrl = Json.TextOf(info[AdjustUrlKey]);
        VideoUrl = Json.TextOf(info[VideoUrlKey]);
    }

    /// <summary>
    /// A missing key and a null value both fail, but an empty text passes. An empty impressionUrl
    /// is therefore accepted, and TrackImpression leaves out its request.
    /// </summary>
    public static bool IsComplete(Dictionary<string, object?> info) =>
        RequiredKeys.All(key => info.GetValueOrDefault(key) is not null);
}
