/*
 * Checks which reports reach the game master and with what content. Two tests use a loopback
 * server and read the requests it received; the third uses the simulated game master, which can be
 * made to fail. Reports are sent in the background, so the tests wait for the expected number
 * before they compare.
 */
using Sferix.Sandbox;
using static Sferix.Tests.LoopbackGameMaster;

namespace Sferix.Tests;

public sealed class ReportingTests
{
    [GameFact]
    public void Each_pause_reports_the_whole_seconds_played_since_the_start_or_the_return()
    {
        using var master = new LoopbackGameMaster();
        var boot = new Boot(master.Options, Saves.EmptyGrid.ToDictionary());
        boot.WaitForGate(within: 6);

        // 5.6 seconds are reported as 5 and 2.1 as 2, while 0.5 has no whole second and sends
        // nothing. The 30 seconds of each pause are not counted.
        foreach (var seconds in (double[])[5.6, 0.5, 2.1])
        {
            boot.Game.Wait(seconds);
            boot.Game.Pause(TimeSpan.FromSeconds(30));
        }

        master.Await("/tracker/sessionEnd", count: 2);
        // Lets requests still under way finish, so that a wrong third report would be seen.
        boot.Game.WaitUntil(() => !Http.HasWireRequests);
        Assert.Equal(
            [$"POST playerId={PlayerId}&duration=5", $"POST playerId={PlayerId}&duration=2"],
            master.RequestsTo("/tracker/sessionEnd").Select(request => $"{request.Method} {request.Body}"));
    }

    [GameFact]
    public void A_filled_banner_and_each_ad_that_starts_are_reported_also_in_one_frame()
    {
        using var master = new LoopbackGameMaster();
        var game = Play.From(Saves.MidGame, master.Options with { LeadIn = 3 });
        Assert.Equal(
            [("playerId", PlayerId), ("adType", "3"), ("ecpm", "2.5"), ("adNetwork", SandboxAds.Network)],
            master.Await("/tracker/watchAd").Form);

        game.WaitUntil(() => ZolAd.IsInterstitialReady && ZolAd.IsRewardedVideoReady);
        // Moves the earliest time for an interstitial into the past, so that the wait between ads
        // does not block it.
        AdController.Instance.NextTimeInterstitialWillBeWatched = Time.UtcNow.AddMinutes(-1);
        AdController.Instance.StartAd(AdFormat.Interstitial);
        AdController.Instance.StartAd(AdFormat.RewardedVideo, "Test");

        master.Await("/tracker/watchAd", count: 3);
        // Sorted, because the two ads start without a frame between them and their requests may
        // arrive in either order.
        Assert.Equal(["1", "2", "3"], master.RequestsTo("/tracker/watchAd").Select(request => request.Form[1].Value).Order());
    }

    [GameFact]
    public void Nothing_is_reported_or_kept_for_later_while_the_game_master_has_not_answered()
    {
        // Fails from the start, so the banner and the pause below both happen before the game
        // master has answered. Once it does, neither may be sent after the fact.
        var game = Play.From(Saves.MidGame, new() { Prepare = sandbox => sandbox.GameMaster.Fails = true });
        game.WaitUntil(() => ZolAd.IsBannerReady, within: 8);
        game.Pause(TimeSpan.FromSeconds(1));

        game.Sandbox.GameMaster.Fails = false;
        game.WaitUntil(() => ZolGm.IsInitialized);
        game.Wait(seconds: 1);
        Assert.Empty(game.Sandbox.GameMaster.RequestsTo(SandboxGameMaster.SessionEndPath));
        Assert.Empty(game.Sandbox.GameMaster.RequestsTo(SandboxGameMaster.WatchAdPath));
    }
}
