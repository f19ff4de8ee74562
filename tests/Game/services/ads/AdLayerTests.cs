/*
 * Tests the ad layer against a sandbox ad service that records each load and can be told to delay
 * or fail. The layer works through a queue that loads the video first, then the interstitial, then
 * the banner, and loads again after use or failure. The tests vary the connection, load times,
 * failures and stored switches, then compare the recorded loads. The last ones cover pause
 * notices, the offer wall and the test screen.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class AdLayerTests
{
    /// <summary>
    /// The expected sequence of first loads; tests compare against it in order, not as a set.
    /// </summary>
    private static readonly AdKind[] InLoadingOrder = [AdKind.RewardedVideo, AdKind.Interstitial, AdKind.Banner];

    [GameFact]
    public void Offline_nothing_starts_and_the_banner_that_was_asked_for_comes_with_the_connection()
    {
        var game = Play.From(Saves.Roomy, new() { Online = false, LeadIn = 5 });
        Assert.False(game.Sandbox.Ads.IsInitialized);
        Assert.False(ZolAd.IsRewardedVideoWatchable);

        game.Device.Online = true;
        game.WaitUntil(game.Has<BannerAd>, within: 6);

        Assert.Equal(InLoadingOrder, game.Sandbox.Ads.Loads);
        Assert.Equal(new(2.5, SandboxAds.Network), ZolAd.AdInfoDictionary[AdFormat.Interstitial]);
    }

    [GameFact]
    public void A_full_screen_load_holds_the_queue_and_a_banner_load_does_not()
    {
        // A delay of 4.5 seconds makes the queue visible: after 3 seconds the video is still
        // loading, and after 8 the interstitial is.
        var game = Play.From(Saves.Roomy, new() { Prepare = sandbox => sandbox.Ads.LoadDelay = 4.5f });
        var loads = game.Sandbox.Ads.Loads;

        game.Wait(seconds: 3);
        Assert.Equal([AdKind.RewardedVideo], loads);
        game.Wait(seconds: 5);
        Assert.Equal([AdKind.RewardedVideo, AdKind.Interstitial], loads);

        game.WaitUntil(() => loads.Contains(AdKind.Banner), within: 4);
        AdController.Instance.StartAd(AdFormat.RewardedVideo);
        game.AbortVideo();
        game.Wait(seconds: 1.1);
        // The video that was used up is requested again while the banner is still loading, so a
        // banner does not block the queue.
        Assert.Equal(AdKind.RewardedVideo, loads.Last());
        Assert.False(ZolAd.IsBannerReady);
    }

    [GameTheory]
    [InlineData(AdKind.RewardedVideo, 1)]
    [InlineData(AdKind.Interstitial, 1)]
    [InlineData(AdKind.Banner, 6)]
    public void A_load_that_fails_is_tried_again_at_its_pace_and_starves_no_other(AdKind kind, int secondsApart)
    {
        var game = Play.From(Saves.Roomy, new() { Prepare = sandbox => sandbox.Ads.Failing.Add(kind), LeadIn = 5 });
        var ads = game.Sandbox.Ads;
        // The failing kind must not keep the other two from becoming ready.
        Assert.All(InLoadingOrder, each => Assert.Equal(each != kind, ads.IsReady(each)));

        var before = ads.Loads.Count();
        game.Wait(seconds: 4 * secondsApart);
        // The other kinds are loaded already, so new loads are retries of the failing one. Four
        // intervals hold three or four of them, depending on where the first falls.
        Assert.InRange(ads.Loads.Count() - before, 3, 4);

        ads.Failing.Clear();
        // One full interval plus a second of slack is enough for the next retry to succeed.
        game.Wait(secondsApart + 1);
        Assert.True(ads.IsReady(kind));
        Assert.True(game.Has<BannerAd>());
    }

    [GameFact]
    public void A_lost_connection_is_announced_and_the_queue_waits_for_its_return()
    {
        var game = Play.From(Saves.Roomy, new() { LeadIn = 4 });
        List<bool> watchable = [];
        ZolAd.RewardedVideoWatchableStateChanged += watchable.Add;

        game.Device.Online = false;
        game.Wait(seconds: 1.1);
        Assert.Equal([false], watchable);

        // The video loaded before the connection was lost can still be played offline; only its
        // replacement has to wait.
        AdController.Instance.StartAd(AdFormat.RewardedVideo);
        game.WatchVideo();
        game.Wait(seconds: 3);
        // Still the three first loads: the used video is not requested again while offline.
        Assert.Equal(3, game.Sandbox.Ads.Loads.Count());

        game.Device.Online = true;
        game.WaitForVideo();
        Assert.True(watchable[^1]);
    }

    [GameTheory]
    [InlineData("ZolAdBanners", AdKind.Banner)]
    [InlineData("ZolAdInterstitials", AdKind.Interstitial)]
    [InlineData("ZolAdRewards", AdKind.RewardedVideo)]
    public void A_stored_switch_stops_the_loads_of_its_format_alone(string key, AdKind kind)
    {
        var game = Play.From(Saves.Roomy.With(key, 0), new() { LeadIn = 5 });

        // Except keeps the order, so the two remaining formats must still load in sequence.
        Assert.Equal(InLoadingOrder.Except([kind]), game.Sandbox.Ads.Loads);
    }

    [GameFact]
    public void Disabling_all_ads_hides_the_banner_and_ends_the_retries()
    {
        var game = Play.From(Saves.Roomy, new() { Prepare = sandbox => sandbox.Ads.Failing.Add(AdKind.Interstitial) });
        game.WaitUntil(game.Has<BannerAd>, within: 5);
        var loads = game.Sandbox.Ads.Loads.Count();

        game.Find<ZolAd>().DisableAllAds();
        // Asking for the banner after everything is disabled must not bring it back.
        AdController.Instance.ToggleBannerVisibility(true);
        game.Wait(seconds: 3);

        Assert.False(game.Has<BannerAd>() || ZolAd.IsBannerVisible);
        // The interstitial was failing and would be retried about every second, so an unchanged
        // count over 3 seconds shows that the retries have ended.
        Assert.Equal(loads, game.Sandbox.Ads.Loads.Count());
    }

    [GameFact]
    public void The_service_hears_of_a_pause_and_of_the_return()
    {
        var game = Play.From(Saves.Roomy);

        game.Pause(TimeSpan.FromSeconds(5));

        Assert.Equal(
            [AdLifecycleNotice.Pause, AdLifecycleNotice.Stop, AdLifecycleNotice.Start, AdLifecycleNotice.Resume],
            game.Sandbox.Ads.Notices);
    }

    [GameFact]
    public void The_offer_wall_pays_for_an_offer_once_and_is_not_reported_as_an_ad()
    {
        var game = Play.From(Saves.Roomy);
        var layer = game.Find<ZolAd>();
        // Amounts and formats go into one list, so their order is checked too: the reward of 20
        // comes before the end of the offer wall.
        List<object> heard = [];
        ZolAd.AdRewardResult += (_, amount) => heard.Add(amount);
        ZolAd.AdFinished += (format, _) => heard.Add(format);
        layer.EnableAds(enableBanner: false, enableInterstitial: false, enableRewardedVideo: false, enableOfferWall: true);
        game.WaitUntil(() => ZolAd.IsOfferWallReady, within: 5);

        layer.StartOfferWall();
        game.Wait(seconds: 0.2);
        // The second click on the same offer must not pay again.
        game.DoubleClick(game.Find("Send a parcel/Do it"));
        game.DismissAd();

        Assert.Equal([20.0, AdFormat.OfferWall], heard);
        Assert.DoesNotContain(game.Sandbox.Analytics.Events, reported => reported.Name == "Ad");
    }

    [GameFact]
    public void The_test_screen_lists_the_active_units_and_its_video_earns_nothing()
    {
        var game = Play.From(Saves.Roomy);
        var ends = 0;
        ZolAd.AdFinished += (_, _) => ends++;

        AdController.Instance.TestUI();
        game.Wait(seconds: 0.2);
        Assert.Equal(
            ["android-banner", "android-interstitial", "android-rewarded"],
            game.Texts(game.Find<AdTestSuite>()).Where(text => text.StartsWith("android")));
        game.Click("android-rewarded/Show");
        game.WatchVideo();
        game.Click("AdTestSuite/Close");

        // A video shown from the test screen raises no AdFinished, so nothing in the game could
        // reward it through that event.
        Assert.Equal(0, ends);
        Assert.False(game.Has<SandboxDialog>());
    }
}
