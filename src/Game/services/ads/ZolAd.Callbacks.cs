/*
 * Turns the service's callbacks into state changes and events. InitializeSdk calls SetCallbacks,
 * which registers a set of handlers for each kind. A loaded ad goes through NoteLoaded, a failed
 * one through Retry and a dismissed interstitial or offer wall through Replace; the last two also
 * queue the next load. Handlers update the slot and the queue before they raise an event, so that
 * subscribers see the new state.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolAd;

// What the service reports. The showing of a rewarded video is with its request.
internal sealed partial class ZolAd
{
    private const float BannerRetryDelay = 5;
    private const double CentsPerUnit = 100;

    /// <summary>
    /// The handlers change the queue and the flags without a lock, so they have to run on the main
    /// thread.
    /// </summary>
    private static void Listen(AdKind kind, AdCallbacks callbacks) => Sdk.SetCallbacks(kind, callbacks.OnMainThread());

    /// <summary>
    /// The caller's name goes into the log, so this has to be called straight from the callback it
    /// reports.
    /// </summary>
    private static void NoteLoaded(AdSlot slot, string networkName, double ecpm, [CallerMemberName] string callback = "")
    {
        Log.Info(Invariant($"Network Name: {networkName} {(slot == Banner ? "Ecpm" : "eCPM")}: {ecpm}"), callback);
        if (slot != OfferWall)
            AdInfoDictionary[slot.Format] = new AdInfo(ecpm, networkName);

        // Lets the queue go on. For a video it also announces the watchable state, by which time
        // the new ad's details are stored.
        slot.IsCaching = false;
    }

    private static void OnInterstitialReady(string networkName, double ecpm)
    {
        // The service's figure is divided by 100, so 250 is noted as 2.5. The offer wall's is
        // logged undivided.
        NoteLoaded(Interstitial, networkName, ecpm / CentsPerUnit);
        AdRequestResult?.Invoke(AdFormat.Interstitial, AdNetworkResult.Fill);
    }

    private static void OnVideoReady(string networkName, double ecpm)
    {
        NoteLoaded(Video, networkName, ecpm / CentsPerUnit);
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.Fill);
    }

    private static void OnOfferWallReady(string networkName, double ecpm)
    {
        NoteLoaded(OfferWall, networkName, ecpm);
        AdRequestResult?.Invoke(AdFormat.OfferWall, AdNetworkResult.Fill);
    }

    private static void OnInterstitialShow()
    {
        Log.Info("Interstitial Started");
        AdStarted?.Invoke(AdFormat.Interstitial);
    }

    private static void OnVirtualCurrencyDidSpend(string networkName, string currency, double amount)
    {
        Log.Debug(Invariant($"Network Name: {networkName}. Reward: {amount} {currency}"));
        AdRewardResult?.Invoke(true, amount);
    }

    private void SetCallbacks()
    {
        Listen(AdKind.Banner, new() { Ready = OnBannerReady, Failed = OnBannerFail });
        Listen(AdKind.Interstitial, new()
        {
            Ready = OnInterstitialReady,
            Failed = OnInterstitialFail,
            Shown = OnInterstitialShow,
            Dismissed = OnInterstitialDismiss,
        });
        Listen(AdKind.RewardedVideo, new()
        {
            Ready = OnVideoReady,
            Failed = OnVideoFail,
            Shown = OnVideoShow,
            Completed = OnVideoComplete,
            Dismissed = OnVideoDismiss,
        });
        Listen(AdKind.OfferWall, new()
        {
            Ready = OnOfferWallReady,
            Failed = OnOfferWallFail,
            Dismissed = OnOfferWallDismiss,
            CurrencySpent = OnVirtualCurrencyDidSpend,
        });
    }

    /// <summary>
    /// The event comes last because AdController answers it by hiding the banner while the
    /// promotion panel shows. It reads IsBannerVisible first, to know whether the banner has to
    /// come back, and so needs the outcome of the showing.
    /// </summary>
    private void OnBannerReady(string networkName, double ecpm)
    {
        NoteLoaded(Banner, networkName, ecpm / CentsPerUnit);
        IsBannerReady = true;
        if (_waitForBannerReady)
        {
            Log.Info("Show Banner!");
            _waitForBannerReady = false;
            ShowBanner();
        }

        AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
    }

    /// <summary>
    /// The wish for a banner stays, so one that is waited for shows when a later load succeeds.
    /// </summary>
    private void OnBannerFail(string errorMessage)
    {
        IsBannerReady = false;
        Retry(Banner, errorMessage);
    }

    private void OnInterstitialFail(string errorMessage) => Retry(Interstitial, errorMessage);

    private void OnVideoFail(string errorMessage) => Retry(Video, errorMessage);

    private void OnOfferWallFail(string errorMessage) => Retry(OfferWall, errorMessage);

    private void OnInterstitialDismiss() => Replace(Interstitial, "Interstitial Dismissed");

    private void OnOfferWallDismiss() => Replace(OfferWall, "Offer Wall Dismissed");

    /// <summary>
    /// Clears the flag first, since a full-screen slot left as caching would hold up the whole
    /// queue. The banner is queued again only after 5 seconds; the others join the end of the queue
    /// at once and are paced by its loop. Also runs when a rewarded request times out, through
    /// OnVideoFail.
    /// </summary>
    private void Retry(AdSlot slot, string errorMessage, [CallerMemberName] string callback = "")
    {
        Log.Error("Error: " + errorMessage, callback);
        slot.IsCaching = false;
        if (slot == Banner)
            CoroutineController.DoAfterGivenTime(BannerRetryDelay, () => Enqueue(slot));
        else
            Enqueue(slot);

        AdRequestResult?.Invoke(slot.Format, AdNetworkResult.Fail);
    }

    /// <summary>
    /// A dismissal counts as watched however long the ad was up; for an interstitial this is what
    /// starts AdController's next cooldown.
    /// </summary>
    private void Replace(AdSlot watched, string line)
    {
        Log.Info(line);
        Enqueue(watched);
        AdFinished?.Invoke(watched.Format, AdUserResult.Watched);
    }
}
