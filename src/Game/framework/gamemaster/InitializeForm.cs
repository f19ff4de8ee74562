using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>What the initialise request tells the game master about the game, the device and the player.</summary>
internal static class InitializeForm
{
    public static WebForm Fill()
    {
        var form = new WebForm
        {
            { "gameId", GameConfig.Instance.GameId },
            { "platform", ZolGameConfig.PlatformId },
            { "environment", ZolGameConfig.Environment },
            { "deviceId", ZolPlayerData.DeviceId },
            { "advertiserId", ZolPlayerData.AdvertisingId },
            { "adjustId", ZolPlayerData.AdjustId },
            { "refSource", ZolPlayerData.GetNonEmptyRefSource() },
            { "userAge", ZolPlayerData.UserAge },
            { "lang", Platform.Device.Language },
            { "deviceModel", DeviceUtility.GetDeviceModel() },
            { "deviceOs", DeviceUtility.GetDeviceOs() },
        };
        if (AddIfKnown("crossPromotionId", ZolPlayerData.CrossPromotionId))
            form.Add("crossPromotionSource", ZolPlayerData.CrossPromotionSource);

        AddIfKnown("refCampaign", ZolPlayerData.RefCampaign);
        AddIfKnown("refAdGroup", ZolPlayerData.RefAdGroup);
        AddIfKnown("refCreative", ZolPlayerData.RefCreative);
        return form;

        bool AddIfKnown(string name, string? value)
        {
            if (string.IsNullOrEmpty(value))
                return false;

            form.Add(name, value);
            return true;
        }
    }

    /// <summary>The same values for the log.</summary>
    public static string Describe() => string.Join(
        '\n',
        "Initialize: ",
        Invariant($"GameId:{GameConfig.Instance.GameId}"),
        Invariant($"Platform: {ZolGameConfig.PlatformId}"),
        $"DeviceId: {ZolPlayerData.DeviceId}",
        $"AdvertisingId: {ZolPlayerData.AdvertisingId}",
        $"AdjustId: {ZolPlayerData.AdjustId}",
        $"RefSource: {ZolPlayerData.GetNonEmptyRefSource()}",
        $"RefCampaign: {ZolPlayerData.RefCampaign}",
        $"RefAdGroup: {ZolPlayerData.RefAdGroup}",
        $"RefCreative: {ZolPlayerData.RefCreative} ",
        Invariant($"UserAge: {ZolPlayerData.UserAge}"),
        $"Lang: {Platform.Device.Language}",
        $"DeviceModel: {DeviceUtility.GetDeviceModel()}",
        $"DeviceOs: {DeviceUtility.GetDeviceOs()}",
        $"CrossPromotionId: {ZolPlayerData.CrossPromotionId}",
        $"CrossPromotionSource: {ZolPlayerData.CrossPromotionSource}");
}
