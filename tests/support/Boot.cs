using Sferix.Sandbox;

namespace Sferix.Tests;

/// <summary>A launch that is stopped before its first frame, and that notes each step of the start as it is announced.</summary>
internal sealed class Boot
{
    public Boot(PlayOptions? options = null, Dictionary<string, object>? save = null)
    {
        options ??= new();
        AdjustController.ReceivedAdjustId += _ => Steps.Add("attribution");
        DeeplinkController.DeeplinkCheckCompleted += (_, _) => Steps.Add("deep link");
        ZolGm.Initialized += (_, _) => Steps.Add("answer");
        ZolGm.InitializationFailed += () => Steps.Add("failure");
        ZolGmRemoteSettings.RemoteSettingsReceived += found => Steps.Add(found ? "settings" : "no settings");
        GameBaseController.Initialized += _ => Steps.Add("gate");
        FacebookController.Initialized += succeeded => Steps.Add(succeeded ? "social" : "no social");
        Game = Play.From(save ?? [], options with { LeadIn = 0 });
    }

    public Play Game { get; }

    public SandboxServices Sandbox => Game.Sandbox;

    public List<string> Steps { get; } = [];

    public GameBaseController Root => Game.Find<GameBaseController>();

    public IEnumerable<WebForm> Requests =>
        Sandbox.GameMaster.RequestsTo(SandboxGameMaster.InitializePath).Select(request => request.Form);

    /// <summary>A launch on a save that holds remote settings from an earlier day.</summary>
    public static Boot WithStoredSettings(string settings, PlayOptions? options = null) =>
        new(options, new() { ["settings"] = settings });

    public void WaitForGate(double within = 0.5) => Game.WaitUntil(() => Root.IsInitialized, within);
}
