using System.Text.Json.Nodes;
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>The circumstances in which a driven game is launched.</summary>
internal sealed record PlayOptions
{
    public BuildSettings Settings { get; init; } = new();

    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    /// <summary>What the sandbox's game master hands out.</summary>
    public JsonObject RemoteSettings { get; init; } = [];

    public int Seed { get; init; } = 1;

    public DateTime StartTime { get; init; } = ManualClock.DefaultStart;

    public bool Online { get; init; } = true;

    /// <summary>Seconds played before the launch returns: enough for the game to come up. With 0 no frame has run.</summary>
    public double LeadIn { get; init; } = 1;

    /// <summary>Leaves the subscription popup up when the launch brings it. Otherwise it is closed, if it can be.</summary>
    public bool KeepsVipOffer { get; init; }

    /// <summary>Runs just before the scene loads, to set the sandbox up or to subscribe. A restart does not repeat it.</summary>
    public Action<SandboxServices>? Prepare { get; init; }
}
