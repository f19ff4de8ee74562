/*
 * Follows a request for a rewarded video to its single outcome: watched, aborted or not available.
 * Each outcome is collected twice, in _told through the callback given to the request and in
 * _raised through the ZolAd.AdFinished event. Launch subscribes to the event before the game
 * starts, Request makes the call, and AssertEnds compares both lists after a wait and checks that
 * no overlay, video or open request is left.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so both lists start empty.
    /// </summary>
    private readonly List<AdUserResult> _told = [];
    private readonly List<AdUserResult> _raised = [];

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_counts_only_when_it_is_watched_to_its_end_and_is_reported_with_its_reason(bool watches)
    {
        var game = Launch();
        game.WaitForVideo();

        Request();
        // Stops 0.1 seconds after the end or 0.2 seconds before it. Even a finished video reports
        // nothing until it is closed.
        game.Wait(seconds: VideoAd.Seconds + (watches ? 0.1 : -0.2));
        Assert.Empty(_told);
        // The double click shows that a second click on the button does not report the outcome
        // again.
        game.DoubleClick(game.Find("VideoAd/Close"));

        var result = watches ? AdUserResult.Watched : AdUserResult.Aborted;
        AssertEnds(game, result);
        // The analytics event keeps the name RewardedVideoWatched for an aborted video too; only
        // its result parameter tells the two apart.
        Assert.Equal(
            [$"RewardedVideoWatched DoubleSpeed {result} Sandbox", $"Ad RewardedVideo {result}"],
            game.Sandbox.Analytics.Events.TakeLast(2).Select(each => $"{each.Name} {string.Join(' ', each.Parameters.Values)}"));
    }

    [GameFact]
    public void A_watched_video_does_not_vouch_for_the_next_and_a_second_click_is_dropped()
    {
        var game = Launch();
        game.WaitForVideo();

        Request();
        // Made while the first request is open, so it must leave no outcome: three requests end in
        // two results.
        Request();
        game.WatchVideo();
        game.WaitForVideo();
        Request();
        game.AbortVideo();

        AssertEnds(game, AdUserResult.Watched, AdUserResult.Aborted);
    }

    [GameFact]
    public void A_request_waits_behind_the_loading_overlay_and_its_time_out_leaves_the_video_alone()
    {
        var game = Launch(ads => ads.LoadDelay = 4);

        Request();
        Assert.True(game.Has<LoadingOverlay>());
        game.WatchVideo();

        AssertEnds(game, AdUserResult.Watched);
    }

    [GameTheory]
    [InlineData("the load fails", 3)]
    [InlineData("the connection is lost", 3)]
    [InlineData("the load is too slow", 7)]
    [InlineData("the overlay is taken away", 7)]
    public void A_wait_in_vain_ends_once_and_the_next_video_pays_once(string mishap, float loadSeconds)
    {
        var game = Launch(ads => ads.LoadDelay = loadSeconds);
        var ads = game.Sandbox.Ads;
        Request();
        game.Wait(seconds: 0.5);

        // The mishap strikes half a second into the wait. The slow load needs no action here, as
        // its 7 second delay is the mishap.
        game.Device.Online = mishap != "the connection is lost";
        if (mishap == "the load fails")
            ads.Failing.Add(AdKind.RewardedVideo);
        else if (mishap == "the overlay is taken away")
            Nav.Overlay.Close();

        // Allows Math.Min(3 - 1, 4.7) = 2 seconds for a failed load or lost connection, and
        // Math.Min(7 - 1, 4.7) = 4.7 seconds for the two cases with the slow load.
        game.WaitUntil(() => _told.Count > 0, within: Math.Min(loadSeconds - 1, 4.7));
        // Conditions are repaired before the wait in AssertEnds, so a video that arrives late gets
        // its chance to end the old request again, which must not happen.
        ads.Failing.Clear();
        (game.Device.Online, ads.LoadDelay) = (true, 0.3f);
        AssertEnds(game, AdUserResult.NotAvailable);

        game.WaitForVideo();
        Request();
        game.WatchVideo();
        AssertEnds(game, AdUserResult.NotAvailable, AdUserResult.Watched);
    }

    [GameTheory]
    [InlineData("offline")]
    [InlineData("inactive")]
    [InlineData("switched off")]
    public void A_request_with_nothing_to_show_ends_at_once(string obstacle)
    {
        var save = Saves.Roomy.With("ZolAdRewards", obstacle != "switched off");
        var game = Launch(save, new() { Online = obstacle != "offline" });
        if (obstacle == "inactive")
            game.Find<ZolAd>().DisableAllAds();

        Request();

        // Checked before the clock moves, so the callback must have run within the request itself.
        Assert.Equal([AdUserResult.NotAvailable], _told);
        AssertEnds(game, AdUserResult.NotAvailable);
    }

    [GameFact]
    public void A_platform_without_ads_rewards_at_once()
    {
        var game = Launch(Saves.Roomy, new() { Platform = PlatformKind.Desktop });

        Request();

        Assert.Equal([AdUserResult.Watched], _told);
        AssertEnds(game, AdUserResult.Watched);
    }

    private Play Launch(Action<SandboxAds>? prepare = null) =>
        Launch(Saves.Roomy, new() { Prepare = sandbox => prepare?.Invoke(sandbox.Ads) });

    private Play Launch(Save save, PlayOptions options)
    {
        // Subscribed before the game starts, so an outcome raised during the start would be
        // recorded too.
        ZolAd.AdFinished += (_, result) => _raised.Add(result);
        return Play.From(save, options);
    }

    private void Request() => RewardedVideo.Request(RewardedVideoSource.DoubleSpeed, _told.Add);

    /// <summary>Waits out the time-out and any late load first, which are what could end a request a second time.</summary>
    private void AssertEnds(Play game, params AdUserResult[] ends)
    {
        game.Wait(seconds: 6);
        Assert.Equal(ends, _told);
        Assert.Equal(ends, _raised);
        Assert.False(game.Has<LoadingOverlay>() || game.Has<VideoAd>() || RewardedVideo.IsRequested);
    }
}
