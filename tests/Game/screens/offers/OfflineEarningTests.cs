/*
 * Checks that earnings from time away are paid once and in full, whichever way the player takes
 * them. A test starts with an amount owed, or sets one and pauses the game to bring up
 * OfflineEarningPopup, then picks a button and sees the video, purchase or subscription through or
 * gives it up. AssertPaid finally compares the balance with the starting coins.
 */
namespace Sferix.Tests;

public sealed class OfflineEarningTests
{
    /// <summary>
    /// The balance in Saves.Roomy. AssertPaid adds the payout to it, so a test with two payouts
    /// must pass their sum.
    /// </summary>
    private const double Coins = 20_000;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>No ball jumps, so that the balance moves by the payout alone.</summary>
    private static Save Owed1000 => Saves.Roomy.With(StatKeys.OfflineEarning, Amount.Of("1E3")).WithCrystals(10);

    /// <summary>
    /// Closing pays the same 1,000 as collecting. The video doubles it; crystals and VIP pay four
    /// times as much, the former for 5 of the 10 crystals.
    /// </summary>
    [GameTheory]
    [InlineData("Close", 1000, 0)]
    [InlineData("Collect", 1000, 0)]
    [InlineData("Video", 2000, 0)]
    [InlineData("Crystals", 4000, 5)]
    [InlineData("Vip", 4000, 0)]
    public void Each_way_pays_once_also_on_a_double_click(string way, double payout, long price)
    {
        var game = Play.From(Owed1000);
        var spent = new List<(CrystalSpendSource, long)>();
        OfflineEarningPopup.CrystalSpend += (source, crystals) => spent.Add((source, crystals));
        game.WaitForVideo();

        game.DoubleClick(game.Choice<OfflineEarningPopup>(way));
        Assert.Equal(10 - price, Player.Crystal);
        // Each charge adds an entry, so a second click that charged again would show up here even
        // if the balance looked right.
        Assert.Equal(price > 0 ? [(CrystalSpendSource.OfflineEarning, price)] : [], spent);
        if (way == "Video")
            game.WatchVideo();
        else if (way == "Vip")
            game.BuyVip();

        AssertPaid(game, payout);
        // The restart shows that the payout was saved and that the debt is not paid again.
        game.Restart(again => AssertPaid(again, payout));
    }

    [GameFact]
    public void Collecting_while_the_popup_scales_in_pays_at_once()
    {
        var game = Play.From(Saves.Roomy);
        Player.OfflineEarnings = 1000;
        // Coming back from a pause is what brings the popup up for an amount set during play.
        game.Pause(TimeSpan.FromSeconds(1));
        game.WaitUntil(() => Nav.Popup.ActivePopupView is OfflineEarningPopup, within: 2);
        game.Wait(seconds: 0.1);
        Assert.False(game.Find<OfflineEarningPopup>().IsOpen);

        game.Click("OfflineEarningPopup/Collect");
        AssertPaid(game, 1000);
    }

    [GameFact]
    public void A_remote_multiplier_cannot_take_the_crystals_and_the_earnings_with_them()
    {
        // A multiplier of 0 would take the crystals and pay nothing. The expected 4,000 shows that
        // four times the amount is paid all the same.
        var game = Play.From(Owed1000, new() { RemoteSettings = new() { ["offlineEarningCrystalMultiplier"] = 0 } });

        game.TakeForCrystals<OfflineEarningPopup>();

        AssertPaid(game, 4000);
    }

    [GameFact]
    public void The_amount_outlasts_every_way_that_is_given_up()
    {
        // Four crystals are one short of the price, so that choice leads to the crystal shop. All
        // three detours are abandoned, and the popup must return with the full amount and nothing
        // spent.
        var game = Play.From(Owed1000.WithCrystals(4));
        game.WaitForVideo();

        game.Click(game.Choice<OfflineEarningPopup>("Video"));
        game.AbortVideo();
        game.Click(game.Choice<OfflineEarningPopup>("Crystals"));
        game.LeaveCrystalShop();
        game.Click(game.Choice<OfflineEarningPopup>("Vip"));
        game.LeaveSubscription();

        Assert.Equal("1,000", game.AwaitPopup<OfflineEarningPopup>()._coinEarnedText.Value);
        Assert.Equal((Coins, 4L), (Player.Coin.ToDouble(), Player.Crystal));
        game.Restart(again =>
        {
            again.CollectOfflineEarnings();
            AssertPaid(again, 1000);
        });
    }

    [GameFact]
    public void A_choice_does_not_carry_over_to_the_next_showing()
    {
        var game = Play.From(Owed1000);
        game.TakeForCrystals<OfflineEarningPopup>();

        Player.OfflineEarnings = 100;
        game.Pause(TimeSpan.FromSeconds(1));
        game.CollectOfflineEarnings();

        // 4,000 for the crystals plus a plain 100. Had the earlier choice carried over, the second
        // payout would be 400.
        AssertPaid(game, 4100);
    }

    [GameFact]
    public void A_return_to_the_game_during_the_subscription_offers_no_empty_popup_afterwards()
    {
        var game = Play.From(Owed1000);
        game.Click(game.Choice<OfflineEarningPopup>("Vip"));
        game.AwaitPopup<SubscriptionAsyncPopup>();

        // The return from this pause happens while the earnings are still owed. It must not leave
        // a second popup waiting behind the purchase.
        game.Pause(TimeSpan.FromSeconds(10));
        game.BuyVip();

        AssertPaid(game, 4000);
    }

    [GameFact]
    public void A_subscription_popup_that_refuses_to_open_does_not_count_as_an_earlier_purchase()
    {
        var game = Play.From(Owed1000);
        game.Click(game.Choice<OfflineEarningPopup>("Vip"));
        game.BuyVip();
        AssertPaid(game, 4000);
        // Takes the membership away again so that the second showing offers the VIP button once
        // more.
        ZolPlayerData.IsVip = false;
        Player.OfflineEarnings = 100;
        game.Pause(TimeSpan.FromSeconds(1));

        // Becoming VIP after the click is one of the reasons for a refusal.
        game.Click(game.Choice<OfflineEarningPopup>("Vip"));
        ZolPlayerData.IsVip = true;
        game.CollectOfflineEarnings();

        // 4,000 from the real purchase and a plain 100. Counting the refused popup as a purchase
        // would make the second part 400.
        AssertPaid(game, 4100);
    }

    [GameFact]
    public void The_buttons_follow_the_connection_and_the_membership()
    {
        var game = Play.From(Owed1000);
        game.WaitForVideo();
        var popup = game.AwaitPopup<OfflineEarningPopup>();
        Assert.True(popup._watchAdButton.Interactable);

        game.Device.Online = false;
        // The button follows the connection with some delay, so the test allows it up to three
        // seconds.
        game.WaitUntil(() => !popup._watchAdButton.Interactable, within: 3);
        game.Click("OfflineEarningPopup/Vip");
        Assert.True(game.Has<NoInternetOverlay>());
        Assert.True(popup.IsOpen);

        ZolPlayerData.IsVip = true;
        Assert.False(game.Has("OfflineEarningPopup/Vip"));
    }

    [GameTheory]
    [InlineData("1", true)]
    [InlineData("9.9E-1", false)]
    public void Less_than_a_coin_is_not_offered(string amount, bool isOffered)
    {
        var game = Play.From(Saves.Roomy.With(StatKeys.OfflineEarning, Amount.Of(amount)));
        game.Wait(seconds: 1);

        Assert.Equal(isOffered, game.Has<OfflineEarningPopup>());
    }

    /// <summary>
    /// Waits long enough for the coins to arrive and for a wrongly queued popup to show itself.
    /// Expects the debt to be cleared as well as paid.
    /// </summary>
    private static void AssertPaid(Play game, double payout)
    {
        game.Wait(seconds: 5);
        Assert.Equal(Coins + payout, Player.Coin.ToDouble(), tolerance: 0.5);
        Assert.False(Player.HasOfflineEarnings);
        Assert.False(game.Has<OfflineEarningPopup>());
    }
}
