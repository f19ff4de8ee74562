namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A text that the game master may override.</summary>
internal sealed class RemoteString(string? remoteKey, string defaultValue) : RemoteVariable<string>(remoteKey, defaultValue)
{
    protected override string ConvertToString() => Value;

    protected override void UpdateValue() => Value = ZolGmRemoteSettings.GetString(RemoteKey, "");
}
