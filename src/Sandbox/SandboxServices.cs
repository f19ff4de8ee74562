using System.Text.Json.Nodes;

namespace Sferix.Sandbox;

/// <summary>The local versions of the game's outside services, which let it play with no account, server or network.</summary>
public sealed class SandboxServices
{
    /// <summary>Addresses on this host never leave the process.</summary>
    public const string Host = "sandbox.invalid";

    /// <summary>Makes the services and supplies them to the platform.</summary>
    public SandboxServices(string saveFolder, string cacheFolder, JsonObject remoteSettings)
    {
        Assets.Mount(typeof(SandboxServices).Assembly);
        GameMaster = new(remoteSettings);
        Http.Serve(Host, GameMaster.Answer);
        Platform.Android = Android;
        Platform.Attribution = Attribution;
        Platform.Social = Social;
        Platform.Ads = Ads;
        Platform.Store = Store = new(saveFolder);
        Platform.RatingPrompt = RatingPrompt = new(saveFolder);
        Platform.Analytics = Analytics = new(cacheFolder);
        Platform.CrashReporter = CrashLog = new(cacheFolder);
    }

    public SandboxGameMaster GameMaster { get; }

    public SandboxAndroid Android { get; } = new();

    public SandboxAttribution Attribution { get; } = new();

    public SandboxSocial Social { get; } = new();

    public SandboxAds Ads { get; } = new();

    public SandboxStore Store { get; }

    public SandboxRatingPrompt RatingPrompt { get; }

    public SandboxAnalytics Analytics { get; }

    public SandboxCrashLog CrashLog { get; }
}
