namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A named tuning value that follows the remote settings until it is disposed.</summary>
internal abstract class RemoteVariable : IDisposable
{
    private static readonly ZolLog Log = new(nameof(RemoteVariable), DebugLevels.Debug);

    protected RemoteVariable(string? remoteKey)
    {
        RemoteKey = remoteKey ?? "";
        if (RemoteKey == "")
            return;

        TryUpdateValue(false);
        ZolGmRemoteSettings.RemoteSettingsReceived += TryUpdateValue;
    }

    public string RemoteKey { get; }

    public static implicit operator string(RemoteVariable variable) => variable.ConvertToString();

    public void Dispose() => ZolGmRemoteSettings.RemoteSettingsReceived -= TryUpdateValue;

    public override string ToString() => ConvertToString();

    protected abstract string ConvertToString();

    protected abstract void UpdateValue();

    private void TryUpdateValue(bool isSuccess)
    {
        if (!ZolGmRemoteSettings.IsRemoteSettingsReceived)
            return;

        if (ZolGmRemoteSettings.HasKey(RemoteKey))
            UpdateValue();
        else
            Log.Error($"Key: '{RemoteKey}' does not exist in ZolRemoteSettings.");
    }
}
