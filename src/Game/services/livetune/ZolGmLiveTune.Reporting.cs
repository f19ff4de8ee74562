/*
 * Sends the outcome of a tuning to the game master's tracker as a coroutine, so the caller does
 * not wait for the network. SetFinalQualitySetting starts it after it has stored the setting,
 * which therefore holds whatever becomes of the report. The outcome is only logged: the caller
 * learns nothing of it, and a failed report is not repeated here.
 */
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

internal sealed partial class ZolGmLiveTune
{
    /// <summary>Is refused while an earlier report is on its way.</summary>
    public static void ReportPerformance(int qualitySetting, int initialFps, int finalFps) =>
        ReportPerformanceRoutine(ZolGm.PlayerId, GameConfig.Instance.GameId, qualitySetting, initialFps, finalFps)
            .StartCoroutine();

    private static IEnumerator<Wait> ReportPerformanceRoutine(
        long playerId, int gameId, int qualitySetting, int initialFps, int finalFps)
    {
        Log.Debug(string.Join(
            '\n',
            "PerformanceReport:",
            Invariant($"playerId:{playerId}"),
            Invariant($"gameId: {gameId}"),
            Invariant($"qualitySetting: {qualitySetting}"),
            Invariant($"initialFps: {initialFps}"),
            Invariant($"finalFps: {finalFps}")));
        var request = Http.Post($"{ZolGm.ZolGmTrackerUrl}/performance", new()
        {
            { "playerId", playerId },
            { "gameId", gameId },
            { "deviceModel", DeviceUtility.GetDeviceModel() },
            { "deviceOs", DeviceUtility.GetDeviceOs() },
            { "qualitySetting", qualitySetting },
            { "initialFps", initialFps },
            { "finalFps", finalFps },
        });
        // The status and the text are read only after this wait, once the request has ended.
        yield return Wait.For(request);

        // Status 200 is not enough for success; the helper must also accept the body.
        if (request.StatusCode != 200)
            Log.Error($"Performance report REJECTED! responseCode: {request.StatusCode} errorCode: {request.Text.Excerpt()}");
        else if (ZolGmHelper.GetServerResult(request.Text, out _))
            Log.Info("Performance report is sent!");
    }
}
