/*
 * Plays through the offer that follows a cancelled purchase: a few minutes of VIP in return for a
 * rating. Launch starts a game with the conditions for the offer set and collects the player's
 * responses in _answers. CancelVip then brings the offer up from the subscription page, and Rate
 * accepts it, or the test dismisses it. The outcome is read from the VIP state, the open popups,
 * the analytics events and the tutorial, which starts only once the offer has been accepted.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class RateUsTests
{
    /// <summary>
    /// One entry per response, true for accepting and false for declining. xUnit builds a new
    /// instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<bool> _answers = [];

    [GameFact]
    public void A_rating_after_a_failed_purchase_gives_VIP_that_outlasts_a_restart_and_ends_offline()
    {
        var game = Launch();
        CancelVip(game);
        game.AwaitPopup<RateUsPopup>();

        // The double click must count once: one answer, one event and an end exactly three minutes
        // from now.
        game.DoubleClick(game.Find("RateUsPopup/Rate"));
        var end = ZolPlayerData.RateUsGiftExpireDate;
        Assert.Equal(Time.UtcNow.AddMinutes(3), end);
        game.Wait(seconds: 2);

        Assert.Equal([true], _answers);
        Assert.True(game.Has<RatingDialog>() && TutorialController.IsInitialized);
        Assert.False(game.Has<SubscriptionAsyncPopup>() || game.Has<BannerAd>());
        Assert.Single(game.Sandbox.Analytics.Events, reported => reported.Name == "RateUsGift");
        game.Device.Online = false;
        // The 2 seconds waited and 170 away leave about 8 of the 180, so VIP is still on at the
        // restart and runs out within the 10 seconds allowed. The crash means the end date must
        // already have been saved.
        game.Restart(
            again =>
            {
                Assert.True(ZolPlayerData.IsVip);
                again.WaitUntil(() => !ZolPlayerData.IsVip, within: 10);
                Assert.InRange(Time.UtcNow, end.AddSeconds(-0.01), end.AddSeconds(1.1));
            },
            away: TimeSpan.FromSeconds(170),
            crash: true);
    }

    [GameFact]
    public void Declining_brings_the_subscription_back_and_the_next_failure_offers_the_gift_again()
    {
        var game = Launch();
        CancelVip(game);
        game.Dismiss<RateUsPopup>();
        Assert.False(ZolPlayerData.IsVip || game.Has<RatingDialog>() || TutorialController.IsInitialized);
        Assert.DoesNotContain(game.Sandbox.Analytics.Events, reported => reported.Name == "RateUsGift");

        // Works without opening the subscription page again, because declining has brought it
        // back.
        CancelVip(game);
        Rate(game);

        Assert.Equal([false, true], _answers);
        Assert.True(ZolPlayerData.IsVip && TutorialController.IsInitialized);
    }

    [GameFact]
    public void A_failed_pack_leads_to_the_gift_too_which_does_not_shorten_a_term_that_was_paid_for()
    {
        // Seven paid days reach far beyond a three-minute gift, so accepting must leave the end
        // date as it was.
        var end = ManualClock.DefaultStart.AddDays(7);
        var game = Launch(save: Saves.LateGame.With("SubsEndDate", end.ToUnixTimestamp()));
        for (var showing = 0; showing < 2; showing++)
        {
            game.OpenCrystalShop();
            game.OrderPack(1);
            game.CancelAtStore();
            game.DismissPurchaseOutcome();
            if (showing == 0)
                Rate(game);
            else
                game.Dismiss<RateUsPopup>();
        }

        Assert.Equal([true, false], _answers);
        Assert.Equal(end, ZolPlayerData.VipEnd);
    }

    /// <summary>
    /// A chance of 0 blocks the offer unless it is simulated, but simulation does not replace the
    /// deep link: the last case has both chance and simulation and still gets none.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 0, true, true)]
    [InlineData(false, 1, true, false)]
    public void Only_an_eligible_deep_link_session_gets_the_offer(bool isDeeplink, int chance, bool simulates, bool isOffered)
    {
        var game = Launch(isDeeplink, chance, simulates, isDeeplink ? null : Saves.Roomy);
        // A deep link session starts with the subscription page open; otherwise it has to be
        // opened by hand.
        if (!isDeeplink)
            game.OpenSubscription();

        CancelVip(game);
        game.Wait(seconds: 1);

        Assert.Equal(isOffered, game.Has<RateUsPopup>());
        Assert.Equal(!isOffered, game.Has<SubscriptionAsyncPopup>());
    }

    /// <summary>
    /// A larger unit is used only when it divides evenly: 90 minutes stay minutes, while 120 become
    /// 2 hours and 4320 become 3 days.
    /// </summary>
    [GameFact]
    public void The_gift_is_named_in_the_largest_unit_that_fits()
    {
        var game = Play.From(Saves.Roomy);
        foreach (var (minutes, words) in ((int, string)[])
            [(1, "1 minute"), (3, "3 minutes"), (90, "90 minutes"), (120, "2 hours"), (1440, "1 day"), (4320, "3 days")])
        {
            Nav.Popup.Register(new RateUsPopupParams(minutes, ContentTypes.RateUsPopup));
            Assert.Equal($"{words} of VIP, free!", game.AwaitPopup<RateUsPopup>()._subTitleText.Value);
            game.Dismiss<RateUsPopup>();
        }
    }

    /// <summary>
    /// The iPhone has an address but opens no page from this dialog, and the desktop has no address
    /// at all.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Android, "^https://sandbox.invalid/store/apps/details[?]id=", true)]
    [InlineData(PlatformKind.IPhone, "^https://sandbox.invalid/app/id.*[?]action=write-review$", false)]
    [InlineData(PlatformKind.Desktop, "^$", false)]
    public void The_prompt_leads_to_the_store_page_on_Android_alone(PlatformKind platform, string address, bool opensIt)
    {
        var game = Play.From(Saves.Roomy, new() { Platform = platform });

        RateUsController.Instance.Show();
        game.Wait(seconds: 0.2);
        game.Click("RatingDialog/Rate");

        Assert.Matches(address, RateUsController.Instance.GetStoreUrl());
        Assert.Equal(opensIt ? [RateUsController.Instance.GetStoreUrl()] : [], game.Device.OpenedPages);
    }

    private static void CancelVip(Play game)
    {
        game.OrderVip();
        game.CancelAtStore();
        game.DismissPurchaseOutcome();
    }

    /// <summary>
    /// Postponing the store rating does not take the gift back, since the answer was given in the
    /// popup before.
    /// </summary>
    private static void Rate(Play game)
    {
        game.AwaitPopup<RateUsPopup>();
        game.Click("RateUsPopup/Rate");
        game.Wait(seconds: 0.5);
        game.Click("RatingDialog/Postpone");
    }

    private Play Launch(bool isDeeplink = true, int chance = 1, bool simulates = false, Save? save = null)
    {
        RateUsPopup.RateUsResponded += _answers.Add;
        return Play.From(save ?? new(), new()
        {
            Settings = new() { SimulateDeeplink = isDeeplink, SimulateRateUs = simulates },
            RemoteSettings = new() { ["rateUsProbability"] = chance },
            KeepsVipOffer = true,
        });
    }
}
