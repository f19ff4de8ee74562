/*
 * Checks the timed doubling of ball speed that SpeedUpPopup sells for crystals or a video. Tests
 * open the popup through the Play driver, buy or give up, and read the result from
 * SpeedUpFinishTime, which SecondsLeft turns into a remaining time. BallSpeedMultiplier is
 * expected to be 2 while time remains and 1 otherwise.
 */
namespace Sferix.Tests;

public sealed class SpeedUpTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Turns negative once the end has passed, so a test that expects no speed-up has to cut it off
    /// at 0.
    /// </summary>
    private static double SecondsLeft => (Player.SpeedUpFinishTime - Time.UtcNow).TotalSeconds;

    [GameFact]
    public void A_double_click_buys_one_speed_up()
    {
        // Six crystals would pay for two speed-ups, so a lack of crystals is not what stops the
        // second click.
        var game = Play.From(Saves.Roomy.WithCrystals(6));
        var spent = new List<(CrystalSpendSource, long)>();
        SpeedUpPopup.CrystalSpend += (source, price) => spent.Add((source, price));
        var popup = game.OpenSpeedUp();
        Assert.True(game.Shows("Add 150 Seconds"));
        Assert.False(popup._timeText.IsActive);

        game.DoubleClick(game.Choice<SpeedUpPopup>("Crystals"));

        Assert.Equal(150, SecondsLeft);
        Assert.True(game.Has<ResultOverlay>());
        game.AwaitResult<SpeedUpPopup>();
        Assert.Equal([(CrystalSpendSource.Speed2X, 3L)], spent);
        Assert.Equal((3L, 2), (Player.Crystal, Player.BallSpeedMultiplier));

        game.OpenSpeedUp();
        game.Click("SpeedUpPopup/Close");
        // Closing without buying must not show the result of the earlier purchase again.
        Assert.False(game.Has<ResultOverlay>());
    }

    [GameFact]
    public void A_click_while_the_popup_scales_in_buys_at_once()
    {
        var game = Play.From(Saves.Roomy.WithCrystals(3));
        game.Click("SpeedButton");
        game.Wait(seconds: 0.15);
        // Confirms that the click below comes before the popup has finished opening.
        Assert.False(game.Find<SpeedUpPopup>().IsOpen);

        game.Click("SpeedUpPopup/Crystals");
        Assert.Equal((150, 0L), (SecondsLeft, Player.Crystal));
        game.AwaitResult<SpeedUpPopup>();
    }

    [GameFact]
    public void The_speed_up_stacks_to_its_cap_and_runs_on_through_a_restart()
    {
        var game = Play.From(Saves.Roomy.WithCrystals(33));
        var left = new List<double>();
        for (var purchase = 0; purchase < 11; purchase++)
        {
            game.OpenSpeedUp();
            game.Click("SpeedUpPopup/Crystals");
            left.Add(SecondsLeft);
            game.AwaitResult<SpeedUpPopup>();
        }

        // Each purchase adds 150 seconds while the clock runs on: the second reaches just under
        // 300, the tenth just under 1,500. The eleventh would go past 1,500 and is cut to exactly
        // that.
        Assert.InRange(left[1], 295, 300);
        Assert.InRange(left[9], 1450, 1499);
        Assert.Equal(1500, left[10]);

        game.Restart(again =>
        {
            Assert.Equal((0L, 2), (Player.Crystal, Player.BallSpeedMultiplier));
            // The time away counts: 1,500 - 900 leaves 600, less the few seconds that the launch
            // takes.
            Assert.InRange(SecondsLeft, 590, 600);
        }, away: TimeSpan.FromSeconds(900));
    }

    [GameFact]
    public void The_open_popup_counts_down_to_the_end()
    {
        var game = Play.From(Saves.Roomy);
        Player.SpeedUpFinishTime = Time.UtcNow.AddSeconds(545.9);
        var popup = game.OpenSpeedUp();
        // 545.9 seconds are 9 minutes and 5.9 seconds, and the fraction is dropped. The bar
        // measures against the cap of 1,500, so it stands at about 0.36.
        Assert.Equal(["09.05", "Add Another 150 Seconds"], [popup._timeText.Value, popup._addAnotherText.Value]);
        Assert.Equal(545.9 / 1500, popup._fillBarImage.FillAmount, tolerance: 0.001);

        game.Wait(seconds: 1);
        Assert.Equal("09.04", popup._timeText.Value);

        // With the second already waited, this comes to 547.1 of the 545.9 seconds, so the
        // speed-up runs out while the popup stays open.
        game.Pause(TimeSpan.FromSeconds(545));
        game.Wait(seconds: 1.1);
        Assert.True(game.Shows("Add 150 Seconds"));
        Assert.Equal((false, 0f, 1), (popup._timeText.IsActive, popup._fillBarImage.FillAmount, Player.BallSpeedMultiplier));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closes_the_popup_and_pays_once_if_it_was_watched(bool isWatched)
    {
        var game = Play.From(Saves.Roomy);
        game.WaitForVideo();
        game.OpenSpeedUp();

        game.DoubleClick(game.Choice<SpeedUpPopup>("Video"));
        if (isWatched)
            game.WatchVideo();
        else
            game.AbortVideo();

        game.Wait(seconds: 0.5);
        Assert.Equal((false, isWatched), (game.Has<SpeedUpPopup>(), game.Has<ResultOverlay>()));
        // Without a reward the end lies in the past, hence the cut at 0. The tolerance covers the
        // half second waited above.
        Assert.Equal(isWatched ? 150 : 0, Math.Max(0, SecondsLeft), tolerance: 1);
    }

    [GameFact]
    public void Short_of_crystals_the_player_buys_a_pack_and_comes_back()
    {
        var game = Play.From(Saves.Roomy.WithCrystals(2));
        game.OpenSpeedUp();

        game.DoubleClick(game.Choice<SpeedUpPopup>("Crystals"));
        game.AwaitPopup<CrystalShopPopup>();
        // One crystal short, so the double click opens the crystal shop and leaves both balance
        // and speed untouched.
        Assert.Equal((2L, 1), (Player.Crystal, Player.BallSpeedMultiplier));

        game.BuyPack(1);
        // Read after the pack has been paid out, so the check below holds whatever the pack
        // contains.
        var balance = Player.Crystal;
        game.LeaveCrystalShop();
        game.TakeForCrystals<SpeedUpPopup>();
        Assert.Equal((balance - 3, 2), (Player.Crystal, Player.BallSpeedMultiplier));
        Assert.Null(Nav.Popup.ActiveView);
    }
}
