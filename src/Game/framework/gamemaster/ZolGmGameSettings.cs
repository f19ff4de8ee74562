namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>The settings of the game that the game master may override.</summary>
internal sealed class ZolGmGameSettings
{
    public string? facebookId;
    public string? adjustFirstOpenEvent;
    public string? adjustPaymentInitEvent;
    public string? adjustGiftEvent;
    public float minClientVersion;
    public string? appStoreId;

    public ZolGmGameSettings() { }

    public ZolGmGameSettings(
        string? facebookId,
        string? adjustFirstOpenEvent,
        string? adjustPaymentInitEvent,
        string? adjustGiftEvent,
        float minClientVersion,
        string? appStoreId)
    {
        this.facebookId = facebookId;
        this.adjustFirstOpenEvent = adjustFirstOpenEvent;
        this.adjustPaymentInitEvent = adjustPaymentInitEvent;
        this.adjustGiftEvent = adjustGiftEvent;
        this.minClientVersion = minClientVersion;
        this.appStoreId = appStoreId;
    }

    public string? FacebookId => facebookId;

    public string? AdjustFirstOpenEventToken => adjustFirstOpenEvent;

    public string? AdjustPaymentInitEventToken => adjustPaymentInitEvent;

    public string? AdjustGiftEventToken => adjustGiftEvent;

    public float MinClientVersion => minClientVersion;

    public string? AppStoreId => appStoreId;

    /// <summary>Takes over what the other settings state. A missing text and a minimum version of 0 state nothing.</summary>
    public void CopyFrom(ZolGmGameSettings gameSettings)
    {
        facebookId = gameSettings.facebookId ?? facebookId;
        adjustFirstOpenEvent = gameSettings.adjustFirstOpenEvent ?? adjustFirstOpenEvent;
        adjustPaymentInitEvent = gameSettings.adjustPaymentInitEvent ?? adjustPaymentInitEvent;
        adjustGiftEvent = gameSettings.adjustGiftEvent ?? adjustGiftEvent;
        appStoreId = gameSettings.appStoreId ?? appStoreId;
        if (Math.Abs(gameSettings.minClientVersion) > float.Epsilon)
            minClientVersion = gameSettings.minClientVersion;
    }
}
