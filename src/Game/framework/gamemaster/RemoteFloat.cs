namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A fractional number that the game master may override.</summary>
/// <param name="mustBePositive">What is not above 0 counts as the default.</param>
internal sealed class RemoteFloat(string? remoteKey, float defaultValue, bool mustBePositive = false)
    : RemoteVariable<float>(remoteKey, defaultValue)
{
    protected override void UpdateValue()
    {
        var value = ZolGmRemoteSettings.GetFloat(RemoteKey, 0);
        Value = mustBePositive && value <= 0 ? Default : value;
    }
}
