/*
 * Posts two kinds of report to the game master: the seconds from each start or resume to the next
 * pause, and the ads shown. The constructor hooks up to the pause and ad events, the latter only
 * once ZolGm is initialized, and Destroy takes the handlers off again. OnPauseStateChanged
 * measures from _initialSessionDate and sends through ReportSession, while the ad handlers go
 * through ReportWatchAd, which starts one routine per ad. CanReport drops either kind while ZolGm
 * is not initialized.
 */
using System.Globalization;
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>Tells the game master how long each stretch of play lasted and which ads were shown. Nothing is sent twice.</summary>
internal sealed class ZolGmReporting
{
    private const int InterstitialType = 1;
    private const int RewardedVideoType = 2;
    private const int BannerType = 3;

    private static readonly ZolLog Log = new(nameof(ZolGm), DebugLevels.Debug);

    /// <summary>
    /// MinValue means that the game root is not initialized yet. A pause or resume before that is
    /// logged and otherwise ignored.
    /// </summary>
    private DateTime _initialSessionDate = DateTime.MinValue;
    private int _adReportCount;

    public ZolGmReporting(GameBaseController root)
    {
        ZolGm.DoAfterInitialized(() =>
        {
            ZolAd.ZolAd.AdStarted += OnAdStarted;
            ZolAd.ZolAd.AdRequestResult += ZolAdOnAdRequestResult;
        });
        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        root.DoAfterInitialized(() =>
        {
            Log.Debug("Initial session date set!");
            _initialSessionDate = Time.UtcNow;
        });
    }

    public void Destroy()
    {
        ZolAd.ZolAd.AdStarted -= OnAdStarted;
        ZolAd.ZolAd.AdRequestResult -= ZolAdOnAdRequestResult;
        GameBaseController.PauseStateChanged -= OnPauseStateChanged;
    }

    private static bool CanReport()
    {
        if (!ZolGm.IsInitialized)
            Log.Error("ZolGm is NOT Initialized yet!");

        return ZolGm.IsInitialized;
    }

    // Not a routine: a paused game runs no frames.
    private static void ReportSession(int duration)
    {
        if (!CanReport())
            return;

        if (duration <= 0)
        {
            Log.Error("Duration can NOT be lower than 1!");
            return;
        }

        // The answer is neither awaited nor checked, unlike that to an ad report.
        Http.Post($"{ZolGm.ZolGmTrackerUrl}/sessionEnd", new() { { "playerId", ZolGm.PlayerId }, { "duration", duration } });
        Log.Debug(Invariant($"Session report Duration: {duration}"));
    }

    private static IEnumerator<Wait> ReportWatchAdRoutine(long playerId, int adType, double ecpm, string networkName)
    {
        if (!CanReport())
            yield break;

        // The ecpm goes out as invariant text, so 1.5 is sent as "1.5" also where the device would
        // write "1,5".
        var request = Http.Post($"{ZolGm.ZolGmTrackerUrl}/watchAd", new()
        {
            { "playerId", playerId },
            { "adType", adType },
            { "ecpm", ecpm.ToString(CultureInfo.InvariantCulture) },
            { "adNetwork", networkName },
        });
        Log.Debug("Sending WATCHAD request");
        yield return Wait.For(request);

        if (request.StatusCode != 200)
            Log.Error($"WatchAd Request REJECTED! responseCode: {request.StatusCode} errorCode: {request.Text.Excerpt()}");
    }

    private void OnPauseStateChanged(bool paused)
    {
        if (_initialSessionDate == DateTime.MinValue)
        {
            Log.Error("Initial Session Date is NOT set yet! Waiting for initialize...");
        }
        else if (paused)
        {
            // The cast drops the fraction: 90.8 seconds are sent as 90, and a stretch under one
            // second becomes 0, which ReportSession refuses.
            var seconds = (int)(Time.UtcNow - _initialSessionDate).TotalSeconds;
            ReportSession(seconds);
            Log.Debug(Invariant($"Paused: {paused},\nTimeBeforePause: {seconds}"));
        }
        else
        {
            // The next stretch counts from the resume, which leaves the time spent paused out of
            // the reports.
            _initialSessionDate = Time.UtcNow;
        }
    }

    /// <summary>
    /// Banners are passed over here, because they are reported when a request for one is filled.
    /// </summary>
    private void OnAdStarted(AdFormat format)
    {
        if (format is AdFormat.Interstitial or AdFormat.RewardedVideo)
            ReportWatchAd(format, format == AdFormat.Interstitial ? InterstitialType : RewardedVideoType);
    }

    private void ZolAdOnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            ReportWatchAd(format, BannerType);
    }

    /// <summary>Each report has a key of its own, so that one in flight never turns another away.</summary>
    private void ReportWatchAd(AdFormat format, int adType)
    {
        // Read at the event, before the routine starts, so a later change to the entry does not
        // alter this report.
        var (ecpm, networkName) = ZolAd.ZolAd.AdInfoDictionary[format];
        ReportWatchAdRoutine(ZolGm.PlayerId, adType, ecpm, networkName)
            .StartCoroutine(Invariant($"{nameof(ReportWatchAdRoutine)}{++_adReportCount}"));
    }
}
