/*
 * Plays the ball that flies across the screen and the offer popup that a tap on it brings, from
 * the first flight to the payout. Launch starts a game from a save and records the ball's comings
 * and goings in _spawns, with the game clock's time. The flight tests read times and counts from
 * that list after moving the game clock forward. The payout tests skip the ball and register the
 * offer popup directly, so that they can pick the offer type.
 */
namespace Sferix.Tests;

public sealed class SuperBallTests
{
    /// <summary>
    /// Holds appearances and disappearances in one list. In the crossing test entry 0 is the first
    /// appearance, entry 1 its end and entry 2 the second appearance, and the time checks rely on
    /// that order.
    /// </summary>
    private readonly List<(bool IsShown, DateTime At)> _spawns = [];

    private static PlayerData Player => PlayerData.Instance;

    private int Flights => _spawns.Count(spawn => spawn.IsShown);

    [GameFact]
    public void The_ball_crosses_five_times_in_24_seconds_and_comes_again()
    {
        var game = Launch(Saves.Roomy);
        game.WaitUntil(() => Flights == 1, within: 90);
        var ball = game.Find("SuperBall");
        var turningPoints = new List<float>();
        // Counted from the appearance, the ball must be reachable at about 2, 7, 12, 17 and 22
        // seconds, and its place is read at 4.1, 9.1, 14.1, 19.1 and 24.1 seconds, around the
        // moments it turns.
        game.Wait(seconds: 2);
        for (var crossing = 0; crossing < 5; crossing++)
        {
            Assert.True(game.CanReach(ball));
            game.Wait(seconds: 2.1);
            // A turn at x = 700 gives 1 and one at -700 gives -1. Rounding to two places forgives
            // about 3.5 units.
            turningPoints.Add(MathF.Round(ball.AnchoredPosition.X / 700, 2));
            game.Wait(seconds: 2.9);
        }

        game.WaitUntil(() => Flights == 2, within: 90);
        Assert.Equal([1, -1, 1, -1, 1], turningPoints);
        Assert.InRange((_spawns[0].At - ManualClock.DefaultStart).TotalSeconds, 30, 90);
        Assert.Equal(24, (_spawns[1].At - _spawns[0].At).TotalSeconds, tolerance: 0.2);
        Assert.InRange((_spawns[2].At - _spawns[1].At).TotalSeconds, 30, 90);
    }

    [GameFact]
    public void The_first_flight_waits_for_the_end_of_the_tutorial()
    {
        var game = Launch(new Save());
        // One second more than the longest pause of 90 seconds between flights, so a count of zero
        // cannot be just a late ball.
        game.Wait(seconds: 91);
        Assert.Equal(0, Flights);

        TutorialController.Instance.SkipTutorials();
        game.WaitUntil(() => Flights == 1, within: 90);
    }

    [GameFact]
    public void A_tap_brings_one_offer_and_no_ball_flies_until_it_has_closed()
    {
        var game = Launch(Saves.Roomy);
        game.AwaitSuperBall();

        // The second click must not queue a second offer: a single Dismiss follows, and the last
        // assertion finds no popup left.
        game.DoubleClick(game.Find("SuperBall"));
        game.Wait(seconds: 91);
        Assert.Equal(1, Flights);

        game.Dismiss<RandomOfferPopup>();
        game.AwaitSuperBall();
        Assert.Equal(2, Flights);
        Assert.Null(Nav.Popup.ActiveView);
    }

    [GameFact]
    public void A_return_from_a_pause_takes_the_ball_away_until_its_next_flight()
    {
        var game = Launch(Saves.Roomy);
        game.AwaitSuperBall();

        game.Pause(TimeSpan.FromSeconds(1));
        game.Wait(seconds: 0.3);
        Assert.False(game.CanReach(game.Find("SuperBall")));

        game.AwaitSuperBall();
        // Entry 1 is the removal on return and the last entry is the new flight, so the pause of
        // 30 to 90 seconds counts from the removal.
        Assert.InRange((_spawns[^1].At - _spawns[1].At).TotalSeconds, 30, 90);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_earning_bonus_is_offered_only_while_none_runs(bool isRunning)
    {
        var game = Launch(Saves.Roomy.With(StatKeys.EarningBonusFinishTime, ManualClock.DefaultStart.AddDays(-1)));
        if (isRunning)
            PlayerData.Instance.EarningBonusFinishTime = ManualClock.DefaultStart.AddDays(1);

        var offers = new HashSet<OfferTypes>();
        // A flight brings one offer type, so several are collected before judging which types can
        // come.
        for (var flight = 0; flight < 6; flight++)
        {
            offers.Add(game.CatchSuperBall());
            game.Dismiss<RandomOfferPopup>();

            // The wait is in real time, so that two long frames pass it.
            Frames.RunOne(TimeSpan.FromSeconds(45));
            Frames.RunOne(TimeSpan.FromSeconds(45));
        }

        Assert.Contains(OfferTypes.Balls, offers);
        Assert.Equal(!isRunning, offers.Contains(OfferTypes.EarningMultiplier));
    }

    [GameTheory]
    [InlineData("Crystals", 3)]
    [InlineData("Video", 0)]
    public void Both_offers_pay_once_and_each_only_its_own(string way, long price)
    {
        // Six crystals cover both offers at 3 each and leave 6, 3 and then 0. The video path has
        // price 0 and stays at 6.
        var game = Launch(Saves.Roomy.WithCrystals(6));
        var spent = new List<(CrystalSpendSource, long)>();
        RandomOfferPopup.CrystalSpend += (source, crystals) => spent.Add((source, crystals));

        Take(OfferTypes.Balls, "Golden boxes!");
        Assert.Equal((4, 1f, 6 - price), (GoldenBoxes(), Player.EarningMultiplier, Player.Crystal));

        Take(OfferTypes.EarningMultiplier, "Earning bonus!");
        // The box count is still 4, so the second offer added none, just as the first one left the
        // multiplier at 1.
        Assert.Equal((4, 5f, 6 - 2 * price), (GoldenBoxes(), Player.EarningMultiplier, Player.Crystal));
        // The bonus lasts a minute, and up to three seconds of it may have passed while the result
        // was showing.
        Assert.InRange((Player.EarningBonusFinishTime - Time.UtcNow).TotalSeconds, 57, 60);
        Assert.Equal(Enumerable.Repeat((CrystalSpendSource.SuperBonus, price), price > 0 ? 2 : 0), spent);

        // Double-clicks the choice, so a payout that ran twice would show in the totals. The
        // result text is checked before AwaitResult lets it go.
        void Take(OfferTypes offer, string result)
        {
            Nav.Popup.Register(new RandomOfferPopupParams(offer));
            game.WaitForVideo();
            game.DoubleClick(game.Choice<RandomOfferPopup>(way));
            if (way == "Video")
                game.WatchVideo();

            game.WaitUntil(() => game.Shows(result), within: 1);
            game.AwaitResult<RandomOfferPopup>();
        }

        int GoldenBoxes() => game.Board.Count(letter => letter == BallModel.GoldenRewardType);
    }

    [GameFact]
    public void The_offer_stands_after_an_aborted_video_and_after_the_crystal_shop()
    {
        // Two crystals are one short of the price of 3, so the crystal choice leads to the shop
        // instead of paying.
        var game = Launch(Saves.Roomy.WithCrystals(2));
        Nav.Popup.Register(new RandomOfferPopupParams(OfferTypes.EarningMultiplier));
        game.WaitForVideo();

        game.Click(game.Choice<RandomOfferPopup>("Video"));
        game.AbortVideo();
        game.Click(game.Choice<RandomOfferPopup>("Crystals"));
        game.LeaveCrystalShop();
        Assert.Equal((2L, 1f), (Player.Crystal, Player.EarningMultiplier));

        game.TakeForVideo<RandomOfferPopup>();
        Assert.Equal(5, Player.EarningMultiplier);
    }

    private Play Launch(Save save)
    {
        // Subscribed before the game starts, so that no early spawn is missed.
        SuperBallElement.SuperBallSpawned += (_, isShown) => _spawns.Add((isShown, Time.UtcNow));
        return Play.From(save);
    }
}
