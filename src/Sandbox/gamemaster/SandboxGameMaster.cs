using System.Text.Json.Nodes;

namespace Sferix.Sandbox;

/// <summary>The game-master server, in the process. Each path that it serves is an entry of <see cref="Routes"/>.</summary>
public sealed class SandboxGameMaster
{
    public const string InitializePath = "/tracker/initialize";
    public const string SessionEndPath = "/tracker/sessionEnd";
    public const string WatchAdPath = "/tracker/watchAd";
    public const string PerformancePath = "/tracker/performance";
    public const string GetPromotionPath = "/crossPromotion/getPromotion";
    public const string ClickPath = "/crossPromotion/click";

    public SandboxGameMaster(JsonObject remoteSettings)
    {
        RemoteSettings = remoteSettings;
        Routes = new()
        {
            [InitializePath] = Initialize,
            [SessionEndPath] = Acknowledge,
            [WatchAdPath] = Acknowledge,
            [PerformancePath] = Acknowledge,
            [GetPromotionPath] = GetPromotion,
            [ClickPath] = Acknowledge,
            [SamplePromotion.ImpressionPath] = Acknowledge,
            [SamplePromotion.AttributionPath] = Acknowledge,
            [SamplePromotion.ClipPath] = static _ => SamplePromotion.Clip(),
        };
    }

    /// <summary>What answers each path. Replacing an entry makes that route answer anything at all.</summary>
    public Dictionary<string, Func<GameMasterRequest, WebResponse>> Routes { get; }

    /// <summary>Null leaves them out of the answer.</summary>
    public JsonObject? RemoteSettings { get; set; }

    /// <summary>What overrides the game's built-in ids, tokens and minimum version.</summary>
    public JsonObject GameSettings { get; } = [];

    /// <summary>The promotion that every answer offers; null offers none.</summary>
    public JsonObject? Promotion { get; set; } = SamplePromotion.Create();

    /// <summary>Seconds of real time that every answer is held back.</summary>
    public float Delay { get; set; }

    /// <summary>While set, every request gets status 503.</summary>
    public bool Fails { get; set; }

    public Journal<GameMasterRequest> Requests { get; } = new();

    public IEnumerable<GameMasterRequest> RequestsTo(string path) => Requests.Where(request => request.Path == path);

    internal WebResponse Answer(Uri url, WebForm? form)
    {
        var request = new GameMasterRequest(url, form ?? []);
        Requests.Add(request);
        var response = Fails ? WebResponse.Status(503) : Route(request);
        return response with { Delay = response.Delay + Delay };
    }

    private static WebResponse Success(JsonObject answer)
    {
        answer.Insert(0, "ServerReturnCode", 0);
        return WebResponse.Json(answer.ToJsonString());
    }

    private static WebResponse Acknowledge(GameMasterRequest request) => Success([]);

    private WebResponse Route(GameMasterRequest request) =>
        Routes.TryGetValue(request.Path, out var route) ? route(request) : WebResponse.Status(404);

    private WebResponse Initialize(GameMasterRequest request)
    {
        var answer = new JsonObject
        {
            ["playerId"] = DeviceAccount.PlayerId(request.Form["deviceId"] ?? ""),
            ["gameSettings"] = GameSettings.ToJsonString(),
        };
        if (RemoteSettings is not null)
            answer["settings"] = RemoteSettings.ToJsonString();

        if (Promotion is not null)
            answer["crossPromotion"] = Promotion.DeepClone();

        return Success(answer);
    }

    private WebResponse GetPromotion(GameMasterRequest request) =>
        Promotion is null ? WebResponse.Status(404) : Success(Promotion.DeepClone().AsObject());
}
