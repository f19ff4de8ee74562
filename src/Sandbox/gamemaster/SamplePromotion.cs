using System.Text.Json.Nodes;

namespace Sferix.Sandbox;

/// <summary>The one promotion of the local game master, for a game that does not exist.</summary>
public static class SamplePromotion
{
    public const string GameName = "Pearl Diver (test ad)";
    public const string ClipPath = "/samples/promotion.json";
    public const string ImpressionPath = "/samples/impression";
    public const string AttributionPath = "/samples/attribution";

    private const string Host = $"https://{SandboxServices.Host}";

    public static JsonObject Create() => new()
    {
        ["id"] = 1,
        ["gameId"] = 12,
        ["gameName"] = GameName,
        ["videoUrl"] = Host + ClipPath,
        ["impressionUrl"] = Host + ImpressionPath,
        ["adjustUrl"] = Host + AttributionPath,

        // Only the id is taken from it, and both stores' ways of reading one find theirs.
        ["storeUrl"] = "https://store.example/app/id1000000012?id=example.sample.game",
    };

    internal static WebResponse Clip() => WebResponse.Json(Assets.ReadText("clips/promotion.json"));
}
