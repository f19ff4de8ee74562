/*
 * Checks the panel that stays on screen during play: coin and crystal counters, income and slot
 * display, shop and VIP buttons, and the coin rain of an earning bonus. The tests change
 * PlayerData or the board, let a set time or a single frame pass, and compare the texts and views.
 * Exact waits matter where a display is animated.
 */
namespace Sferix.Tests;

public class InGamePanelTests
{
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void A_counter_counts_up_to_a_gain_and_drops_at_once_to_a_loss()
    {
        var game = Play.From(Saves.EmptyGrid.WithCoins(1000).WithCrystals(100));
        (string, string) Shown() => (game.Texts(game.Find("Coins"))[0], game.Texts(game.Find("Crystals"))[0]);

        (Player.Coin, Player.Crystal) = (2_000_000, 900);
        game.Wait(seconds: 0.2);
        // At 0.2 seconds the counter must be on its way, neither at the old value nor at the new
        // one. The commas go before parsing because the amount is shown with separators.
        Assert.InRange(int.Parse(Shown().Item1.Replace(",", "")), 100_000, 900_000);
        Assert.InRange(int.Parse(Shown().Item2), 150, 800);
        game.Wait(seconds: 0.3);
        Assert.Equal(("2.000m", "900"), Shown());

        (Player.Coin, Player.Crystal) = (1234, 5);
        // One frame is enough for a loss, while a gain took up to half a second.
        Frames.Run();
        Assert.Equal(("1,234", "5"), Shown());
    }

    [GameFact]
    public void The_income_and_the_slots_in_use_follow_the_jumping_balls_from_the_start_on()
    {
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 1, 1, 1));
        string Shown() => $"{game.Texts(game.Find("Rate"))[0]} {game.Texts(game.Find("UseCounter"))[0]}";
        // The expected texts are built from the game's own rate, so the test holds whatever one
        // ball earns.
        var rate = int.Parse(CoinElement.EarningRate.Beautify());
        Assert.True(rate > 0);
        Assert.Equal($"{rate}/s 1/2", Shown());

        game.SetJumping(game.Cell(0, 1));
        // The extra one allows for a fraction cut off the shown rate: 3.6 read as 3 doubles to
        // 7.2, read as 7, which is 2 * 3 + 1.
        Assert.InRange(int.Parse(CoinElement.EarningRate.Beautify()), 2 * rate, 2 * rate + 1);
        Assert.EndsWith(" 2/2", Shown());

        game.Tap(game.Cell(0, 0));
        game.Tap(game.Cell(0, 1));
        Assert.Equal("0/s 0/2", Shown());
    }

    [GameFact]
    public void The_balances_stay_above_the_shop_where_the_crystal_button_rests()
    {
        var game = Play.From(Saves.EmptyGrid);
        var add = (Button)game.Find("AddCrystals");
        (int, int, bool) State() =>
            (game.Find("Coins").Get<Canvas>()!.SortingOrder, game.Find("Crystals").Get<Canvas>()!.SortingOrder, add.Interactable);

        game.Click("ShopButton");
        game.AwaitPopup<ShopPopup>();
        // The sorting order of 51 lifts both balances above the shop, and the add button is
        // switched off for as long as the shop is open.
        Assert.Equal((51, 51, false), State());

        game.Dismiss<ShopPopup>();
        Assert.Equal((3, 3, true), State());
        Assert.True(game.CanReach(add));
    }

    [GameFact]
    public void The_vip_button_needs_a_connection_and_makes_way_for_the_vips_speed()
    {
        var game = Play.From(Saves.EmptyGrid);
        game.Device.Online = false;
        // Gives the game time to notice the lost connection before the click.
        game.Wait(seconds: 1.1);

        game.Click("VipButton");
        game.Click("NoInternetOverlay/OK");
        // The click made offline must not leave a VIP popup waiting in the queue for later.
        Assert.True(Nav.Popup is { IsQueueStackEmpty: true, ActiveView: null });

        // True comes first, so that the second pass also proves that the button returns when VIP
        // ends.
        foreach (var isVip in new[] { true, false })
        {
            Player.SetVipState(isVip);
            Assert.Equal((!isVip, isVip), (game.Has("VipButton"), game.Shows("Speed x1.50")));
        }
    }

    [GameFact]
    public void The_coins_of_an_earning_bonus_rain_from_the_last_popups_end_to_its_own()
    {
        var game = Play.From(Saves.EmptyGrid);
        Nav.Popup.Register(new GeneralInformationPopupParams("In the way", icon: null, isClosable: true));
        game.AwaitPopup<GeneralInformationPopup>();

        // The bonus runs for 4 seconds. At 1 second the popup still holds the rain back, at a
        // little over 3.5 it falls, and half a second later the bonus is over. Dismissing the
        // popup has to fit into the half second to spare.
        Player.EarningBonusFinishTime = Time.UtcNow.AddSeconds(4);
        game.Wait(seconds: 1);
        Assert.False(game.Has("CoinRain"));
        game.Dismiss<GeneralInformationPopup>();
        game.Wait(seconds: 2.5);
        Assert.True(game.Has("CoinRain"));
        game.Wait(seconds: 0.5);
        Assert.False(game.Has("CoinRain"));
    }
}
