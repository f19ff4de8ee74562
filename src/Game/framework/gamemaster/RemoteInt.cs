namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A whole number that the game master may override.</summary>
/// <param name="mustBePositive">What is not above 0 counts as the default.</param>
internal sealed class RemoteInt(string? remoteKey, int defaultValue, bool mustBePositive = false)
    : RemoteVariable<int>(remoteKey, defaultValue)
{
    /// <summary>The larger of the value in force and the one that the stored settings give, which the last run went by.</summary>
    public int LargestKnown => Math.Max(Value, ZolGmRemoteSettings.GetStoredInt(RemoteKey) ?? Value);

    protected override void UpdateValue()
    {
        var value = ZolGmRemoteSettings.GetInt(RemoteKey, 0);
        Value = mustBePositive && value <= 0 ? Default : value;
    }
}
