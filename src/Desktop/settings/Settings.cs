using System.Text.Json.Nodes;
using Sferix.Game;

namespace Sferix.Desktop;

/// <summary>All that settings.json holds: the keys of the host, and beside them those of the game.</summary>
internal sealed record Settings
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    public NetworkMode Network { get; init; } = NetworkMode.Auto;

    /// <summary>What the sandbox's game master hands out as the remote settings.</summary>
    public JsonObject SandboxRemoteSettings { get; init; } = [];

    public BuildSettings Build { get; init; } = new();
}
