namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A switch that the game master may override.</summary>
internal sealed class RemoteBool(string? remoteKey, bool defaultValue) : RemoteVariable<bool>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = ZolGmRemoteSettings.GetBool(RemoteKey, false);
}
