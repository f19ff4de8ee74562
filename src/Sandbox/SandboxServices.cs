using System.Text.Json.Nodes;

namespace Sferix.Sandbox;

/// <summary>The local versions of the game's outside services, which let it play with no account, server or network.</summary>
public sealed class SandboxServices
{
    /// <summary>Addresses on this host never leave the process.</summary>
    public const string Host = "sandbox.invalid";

    public SandboxServices(string saveFolder, string cacheFolder, JsonObject remoteSettings)
    {
        SaveFolder = saveFolder;
        CacheFolder = cacheFolder;
        RemoteSettings = remoteSettings;
    }

    /// <summary>Where a service keeps what must last.</summary>
    public string SaveFolder { get; }

    public string CacheFolder { get; }

    /// <summary>What the local game master hands out as the remote settings.</summary>
    public JsonObject RemoteSettings { get; }
}
