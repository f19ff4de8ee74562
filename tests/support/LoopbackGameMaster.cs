using System.Text.Json.Nodes;

namespace Sferix.Tests;

/// <summary>A game master on a real loopback port, with one promotion whose video it also serves.</summary>
internal sealed class LoopbackGameMaster : IDisposable
{
    /// <summary>Its low 32 bits, read as a signed number, are -1294967296.</summary>
    public const string PlayerId = "7294967296";

    private readonly LoopbackServer _server;

    public LoopbackGameMaster() => _server = new(Answer);

    public string PromotionId { get; set; } = "7";

    public byte[] Video { get; set; } = [];

    public PlayOptions Options => new() { Settings = new() { GameMasterUrl = _server.Url } };

    public List<ReceivedRequest> RequestsTo(string path) => [.. _server.Requests.Where(request => request.Path == path)];

    /// <summary>Plays on until a path has had so many requests, and gives the last of them.</summary>
    public ReceivedRequest Await(string path, int count = 1)
    {
        Frames.WaitUntil(() => RequestsTo(path).Count >= count, within: 20, $"request {count} to {path}");
        return RequestsTo(path)[count - 1];
    }

    public void Dispose() => _server.Dispose();

    private static Reply Success(JsonObject answer)
    {
        answer["ServerReturnCode"] = 0;
        return Reply.Json(answer.ToJsonString());
    }

    private Reply Answer(ReceivedRequest request) => request.Path switch
    {
        "/tracker/initialize" =>
            Success(new() { ["playerId"] = long.Parse(PlayerId), ["gameSettings"] = "{}", ["crossPromotion"] = Promotion() }),
        "/crossPromotion/getPromotion" => Success(Promotion()),
        "/clip.mp4" => Reply.Bytes(Video),
        _ => Success([]),
    };

    private JsonObject Promotion() => new()
    {
        ["id"] = PromotionId,
        ["gameId"] = 3,
        ["gameName"] = "Other Game",
        ["videoUrl"] = $"{_server.Url}/clip.mp4",
        ["impressionUrl"] = $"{_server.Url}/impression?p=1",
        ["adjustUrl"] = $"{_server.Url}/attribution?p=2",
        ["storeUrl"] = "https://store.example/details?id=other.game&hl=en",
    };
}
