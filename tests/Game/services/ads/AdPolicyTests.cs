/*
 * Plays the game in a sandbox on a manual clock and checks when interstitials, the banner,
 * rewarded videos and the rating prompt may appear. The interstitial tests start from a save whose
 * stored waiting time is long over and from remote settings that make one shop close enough for a
 * request. They then go through VisitShop, which closes the shop and looks for a dialog. Count
 * reads the request counter in the live player data, so a request that shows nothing can still be
 * seen there.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class AdPolicyTests
{
    private const string NextInterstitial = "NextTimeInterstitialWillBeWatched";
    private const string LongAgo = "2001-01-01T00:00:00";

    /// <summary>
    /// A restart adds 20 seconds to the stored time, as the theory on starts below shows, so a time
    /// in 2001 is still past once the game runs and the first visit meets no cool-down.
    /// </summary>
    private static Save LongAway => Saves.Roomy.With(NextInterstitial, LongAgo);

    private static PlayOptions AdAtEveryClose =>
        new() { RemoteSettings = new() { ["interstitialCountAfterShopClose"] = 1 }, LeadIn = 4 };

    private static int Count => PlayerData.Instance.TotalInterstitialCount;

    [GameFact]
    public void The_cool_down_runs_from_the_end_of_an_interstitial_and_refused_requests_do_not_count()
    {
        var game = Play.From(LongAway, AdAtEveryClose);
        Assert.True(VisitShop<InterstitialAd>(game));
        game.Wait(seconds: 15);
        game.DismissAd();

        game.Wait(seconds: 17);
        // At this visit 15 + 17 = 32 seconds have passed since the ad opened but only 17 since it
        // was dismissed, so the refusal shows which moment the cool-down runs from.
        Assert.False(VisitShop<InterstitialAd>(game));
        Assert.Equal(1, Count);

        // Two more seconds are enough only if the refused visit did not start the cool-down anew.
        game.Wait(seconds: 2);
        Assert.True(VisitShop<InterstitialAd>(game));
        Assert.Equal(2, Count);
    }

    [GameTheory]
    [DamagesTheSave]
    [InlineData(true, null, 120)]
    [InlineData(false, null, 20)]
    [InlineData(false, "half past never", 20)]
    public void A_start_holds_the_first_interstitial_back_and_the_next_adds_to_that(bool isFirst, string? stored, int seconds)
    {
        var save = Saves.Roomy.With(StatKeys.IsFirstSession, isFirst);
        var game = Play.From(stored is null ? save : save.With(NextInterstitial, stored));
        var next = ManualClock.DefaultStart.AddSeconds(seconds);

        Assert.Equal(next, AdController.Instance.NextTimeInterstitialWillBeWatched);
        // The restart adds 20 seconds to the stored time in the first-session case too: 120
        // becomes 140. An unreadable time counts like a missing one.
        game.Restart(_ => Assert.Equal(next.AddSeconds(20), AdController.Instance.NextTimeInterstitialWillBeWatched));
    }

    [GameFact]
    public void An_interstitial_that_is_not_loaded_counts_but_starts_no_cool_down()
    {
        var game = Play.From(LongAway, AdAtEveryClose with { Prepare = sandbox => sandbox.Ads.Failing.Add(AdKind.Interstitial) });
        Assert.False(VisitShop<InterstitialAd>(game));

        game.Sandbox.Ads.Failing.Clear();
        // Two seconds let the ad load but are far shorter than the cool-down, which still refuses
        // a visit after 17 seconds.
        game.Wait(seconds: 2);

        Assert.True(VisitShop<InterstitialAd>(game));
        Assert.Equal(2, Count);
    }

    [GameFact]
    public void The_fifth_interstitial_gives_way_to_the_rating_prompt_and_the_sixth_follows_at_once()
    {
        // With 4 in the save, the first shop close makes the fifth request, the one the rating
        // prompt replaces.
        var game = Play.From(LongAway.With(StatKeys.TotalInterstitialCount, 4), AdAtEveryClose);

        Assert.True(VisitShop<RatingDialog>(game));
        Assert.False(game.Has<InterstitialAd>());
        Assert.True(game.Shows("Enjoying Sferix?"));
        game.Click("RatingDialog/Postpone");

        Assert.True(VisitShop<InterstitialAd>(game));
        Assert.False(game.Has<RatingDialog>());
        Assert.Empty(game.Device.OpenedPages);
    }

    [GameTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Neither_a_VIP_nor_a_player_who_is_offline_is_asked_for_a_rating(bool isVip, bool online)
    {
        var save = (isVip ? Saves.LateGame : Saves.Roomy).With(NextInterstitial, LongAgo);
        var game = Play.From(save.With(StatKeys.TotalInterstitialCount, 4), AdAtEveryClose);
        game.Device.Online = online;

        // VisitShop accepts only types derived from SandboxDialog, so asking for the base type
        // rules out the prompt and the interstitial together. The request is still counted.
        Assert.False(VisitShop<SandboxDialog>(game));
        Assert.Equal(5, Count);
    }

    [GameFact]
    public void VIP_takes_the_banner_and_the_interstitials_away_until_it_ends_and_leaves_the_videos()
    {
        var game = Play.From(LongAway, AdAtEveryClose);
        Assert.True(game.Has<BannerAd>());

        // The term ends 10 seconds ahead, so the wait of up to 15 seconds below sees it run out
        // without a restart.
        VipTerm.ExtendTo(Time.UtcNow.AddSeconds(10));
        Assert.False(VisitShop<InterstitialAd>(game) || game.Has<BannerAd>());
        Assert.True(ZolAd.IsRewardedVideoWatchable);

        game.WaitUntil(game.Has<BannerAd>, within: 15);
        Assert.False(ZolPlayerData.IsVip);
        Assert.True(VisitShop<InterstitialAd>(game));
    }

    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_videos_are_loaded_when_the_ads_were_bought_off_or_the_subscription_is_forced(bool isBoughtOff, bool isForced)
    {
        var options = new PlayOptions { RemoteSettings = new() { ["forceSubscription"] = isForced }, LeadIn = 5 };
        var game = Play.From(Saves.Roomy.With(StatKeys.IsAdsActive, !isBoughtOff), options);

        Assert.Equal([AdKind.RewardedVideo], game.Sandbox.Ads.Loads);
    }

    [GameFact]
    public void A_returning_player_gets_no_ads_until_the_offer_of_VIP_has_closed()
    {
        var options = new PlayOptions { RemoteSettings = new() { ["automaticVipLandingEnabled"] = true }, KeepsVipOffer = true };
        var game = Play.From(Saves.Roomy, options);
        game.Wait(seconds: 4);
        // Time alone must not start the ads: they are still uninitialized after 4 seconds, and
        // closing the offer is what sets them going.
        Assert.False(game.Sandbox.Ads.IsInitialized);

        game.LeaveSubscription();

        game.WaitUntil(game.Has<BannerAd>, within: 4);
        Assert.True(ZolAd.IsRewardedVideoReady && ZolAd.IsInterstitialReady);
    }

    /// <summary>Opens and closes the shop, and says whether that brought such a dialog.</summary>
    private static bool VisitShop<T>(Play game) where T : SandboxDialog
    {
        game.OpenShop();
        game.CloseShop();
        // Looks at what is open now, so a dialog left from an earlier visit would count as well;
        // the cool-down test dismisses its ad before the next visit.
        return game.Has<T>();
    }
}
