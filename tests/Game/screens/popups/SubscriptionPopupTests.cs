/*
 * Follows the VIP page through launches, deep links, forced offers, lost connections and store
 * failures, and checks who sees it and how it can be left. Remote settings are written as JSON and
 * turned into launch options by With. Many tests restart the game: the change function adapts the
 * options for the next launch, and the again function plays it. A reachable shop button, or the
 * absence of popup and overlay, tells that the player got through to the game.
 */
using System.Text.Json.Nodes;

namespace Sferix.Tests;

public class SubscriptionPopupTests
{
    private const string CloseButton = "SubscriptionAsyncPopup/Close";

    /// <summary>
    /// Combines the offer at launch with the switch that takes away its way out.
    /// </summary>
    private static PlayOptions Forced => With("""{ "automaticVipLandingEnabled": true, "forceSubscription": true }""");

    [GameTheory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_launch_offers_VIP_to_a_returning_player_only_by_the_remote_switch(bool isSwitchedOn, bool isVip, bool isOffered)
    {
        // JSON wants lower-case true and false, while a formatted bool would give "True". With two
        // dollar signs, single braces are plain text and double ones insert a value.
        var options = With($$"""{ "automaticVipLandingEnabled": {{(isSwitchedOn ? "true" : "false")}} }""");
        var game = Play.From(Saves.FullGrid.With(StatKeys.IsVip, isVip), options with { LeadIn = 2 });
        Assert.Equal(isOffered, game.Has<SubscriptionAsyncPopup>());

        // In all three cases the next launch, with KeepsVipOffer off, must leave the shop within
        // reach.
        game.Restart(
            static second => Assert.True(second.CanReach(second.Find("ShopButton"))),
            change: static same => same with { KeepsVipOffer = false, LeadIn = 1 });
    }

    [GameFact]
    public void A_first_session_waits_behind_the_loading_overlay_and_gets_no_offer_during_the_tutorial()
    {
        // Without a lead-in the loading overlay can be seen after the first frame. The debug log
        // is on because the last check reads the tutorial step from it.
        var game = Play.FirstLaunch(Forced with { LeadIn = 0, Settings = new() { DebugLog = true } });
        Frames.Run();
        Assert.True(game.Has<LoadingOverlay>());

        game.Wait(seconds: 2);
        // The expression is null only if neither a popup nor an overlay is open.
        Assert.Null(Nav.Popup.ActiveView ?? Nav.Overlay.ActiveView);
        Assert.Contains(EngineLog.Lines, line => line.Contains("-> tutorial"));
    }

    [GameFact]
    public void A_deep_link_holds_the_tutorial_back_behind_a_page_that_only_a_subscription_closes()
    {
        var game = Play.FirstLaunch(With("""{ "rateUsProbability": 0 }""") with { Settings = new() { SimulateDeeplink = true } });
        var hasTutorialBegun = false;
        TutorialController.DoAfterInitialized(() => hasTutorialBegun = true);
        game.OrderVip();
        game.CancelAtStore();
        game.DismissPurchaseOutcome();
        // Calls the close handler directly, since the page shows no button for it. The page must
        // stay open all the same.
        Nav.Popup.CloseButtonClicked();
        game.Wait(seconds: 5);
        // All three must be false: no close button, no price on the page and no tutorial begun.
        Assert.False(game.Has(CloseButton) || game.Shows("$") || hasTutorialBegun);
        Assert.True(game.Shows("TRY IT FREE"));

        game.BuyVip();
        Assert.True(hasTutorialBegun);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deep_link_player_who_will_not_subscribe_plays_from_the_next_launch_on(bool online)
    {
        var game = Play.FirstLaunch(With("{}") with { Settings = new() { SimulateDeeplink = true } });
        game.AwaitPopup<SubscriptionAsyncPopup>();

        // The options are kept apart from the connection, so the deep link is still simulated. The
        // second launch must start the tutorial anyway, online or not.
        game.Restart(change: same => same with { Online = online }, again: static second =>
        {
            second.Wait(seconds: 2);
            Assert.Null(Nav.Popup.ActiveView ?? Nav.Overlay.ActiveView);
            Assert.True(TutorialController.Instance.IsTutorialInProgress);
        });
    }

    [GameFact]
    public void A_page_without_a_way_out_lets_the_subscriber_go_when_another_overlay_took_the_place_of_the_success()
    {
        var game = Play.From(Saves.FullGrid, Forced);
        game.OrderVip();
        // This handler opens another overlay as soon as the purchase succeeds, so the success
        // overlay cannot be dismissed to close the page. It is added before the click that pays.
        IapController.PurchaseItemSuccessful += static (_, _) => Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        game.Click("StoreDialog/Buy");
        game.Wait(seconds: 1);

        game.Click("NoInternetOverlay/OK");
        game.Wait(seconds: 1);

        // The page has no way out of its own, so a reachable shop button proves that the purchase
        // closed it.
        Assert.True(ZolPlayerData.IsVip && game.CanReach(game.Find("ShopButton")));
    }

    [GameFact]
    public void A_forced_offer_waits_for_the_connection_and_then_has_no_way_out()
    {
        var game = Play.From(Saves.FullGrid, Forced);
        game.AwaitPopup<SubscriptionAsyncPopup>();

        game.Restart(change: static same => same with { Online = false }, again: static second =>
        {
            second.Click("NoInternetOverlay/OK");
            second.Wait(seconds: 1);
            // The OK button does not help while offline: a second later the overlay is there
            // again.
            Assert.True(second.Has<NoInternetOverlay>());

            second.Device.Online = true;
            second.WaitUntil(second.Has<SubscriptionAsyncPopup>, within: 10);
            // Two more seconds, in case a close button appears late.
            second.Wait(seconds: 2);
            Assert.False(second.Has(CloseButton));
            second.BuyVip();
        });
    }

    /// <summary>
    /// In the first case the store has already failed when the player clicks; in the second the
    /// failure comes after 3 seconds and the player has to wait for the message.
    /// </summary>
    [GameTheory]
    [InlineData(StoreInitFailure.PurchasingUnavailable, 0, "Please enable billing")]
    [InlineData(StoreInitFailure.NoProductsAvailable, 3, "The store is not available")]
    public void A_player_who_asks_is_told_why_the_store_did_not_start(StoreInitFailure reason, float after, string message)
    {
        var game = Play.From(
            Saves.FullGrid, new() { Prepare = sandbox => (sandbox.Store.StartFailure, sandbox.Store.Delay) = (reason, after) });
        game.Click(game.Find<VIPButtonElement>());
        game.AwaitPopup<GeneralInformationPopup>();
        Assert.True(game.Shows(message));

        game.Dismiss<GeneralInformationPopup>();
        Assert.True(game.CanReach(game.Find("ShopButton")));
    }

    [GameFact]
    public void An_offer_gives_way_to_a_subscription_that_the_store_delivers_while_it_prepares()
    {
        var game = Play.From(Saves.FullGrid, With("""{ "automaticVipLandingEnabled": true }"""));
        game.OrderVip();
        game.Click("StoreDialog/Buy");

        // The payment is made, but the game crashes before going on, so the store delivers the
        // subscription during the next launch. That launch would offer VIP by its remote switch,
        // and the offer must give way.
        game.Restart(crash: true, again: static second =>
        {
            second.Wait(seconds: 1);
            Assert.True(ZolPlayerData.IsVip);
            Assert.True(second.CanReach(second.Find("ShopButton")));
        });
    }

    /// <summary>
    /// The percentage is the multiplier's share above one: 1.25 shows as +25%. An unknown landing
    /// name falls back to a page that still offers VIP with its prices.
    /// </summary>
    [GameTheory]
    [InlineData("{}", "BECOME A VIP|No more forced ads|+2 jump slots|+50% ball speed|+20% offline earnings|+10 crystals")]
    [InlineData("""{ "vipBallSpeedMultiplier": 1.25, "dailyVipCrystalReward": 3 }""", "+25% ball speed|+3 crystals")]
    [InlineData("""{ "activeLanding": "Nowhere" }""", "BECOME A VIP|START FREE WEEK|then $4.99 a week|$49.99 a year")]
    [InlineData("""{ "activeLanding": "SubscriptionLanding2" }""", "SFERIX VIP CLUB|forced ads\n- More|TRY FOR FREE")]
    public void The_page_follows_the_remote_settings(string settings, string texts)
    {
        var game = Play.From(Saves.FullGrid, With(settings));
        game.OpenSubscription();
        Assert.All(texts.Split('|'), text => game.FindText(text));
    }

    [GameTheory]
    [InlineData(PlatformKind.Android, false)]
    [InlineData(PlatformKind.IPhone, true)]
    public void The_page_plays_its_clip_links_the_policies_and_shows_its_close_button_late(PlatformKind platform, bool hasTerms)
    {
        var game = Play.From(Saves.FullGrid, With("""{ "vipIntroCloseButtonDuration": 3 }""") with { Platform = platform });
        game.OpenSubscription();
        // The restore button and the subscription terms belong to the iPhone page alone.
        Assert.Equal((hasTerms, hasTerms), (game.Has("Restore"), game.Shows("Sferix VIP is a subscription")));
        Assert.False(game.Has(CloseButton));

        game.Pause(TimeSpan.FromSeconds(1));
        // Covers the 3 seconds after which the close button comes, and LeaveSubscription below
        // needs it. The clip must be playing again after the pause.
        game.Wait(seconds: 3);
        Assert.True(VideoHandler.Instance.Video.IsPlaying);

        game.Click("TermsOfUse");
        game.Click("PrivacyPolicy");
        Assert.Equal([BuildSettings.Current.TermsOfUseUrl, BuildSettings.Current.PrivacyPolicyUrl], game.Device.OpenedPages);

        game.Click("PageNotice");
        game.LeaveSubscription();
        // Leaving the page must stop the clip, as the shared video handler lives on without the
        // page.
        Assert.False(VideoHandler.Instance.Video.IsPlaying);
    }

    /// <summary>
    /// The text must be a JSON object, since AsObject throws on an array or a plain value. Tests
    /// add further options to the result with a with expression.
    /// </summary>
    private static PlayOptions With(string remoteSettings) =>
        new() { RemoteSettings = JsonNode.Parse(remoteSettings)!.AsObject(), KeepsVipOffer = true };
}
