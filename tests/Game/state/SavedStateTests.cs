/*
 * Checks what the game writes to its save file and what it makes of a file it is given. Some tests
 * change the shared PlayerData and read the file back through OnDisk, or restart the game to see
 * the values return. Others start from a hand-made save with damaged, impossible or old values,
 * and check what loads, what falls back to a default and what is set aside. A value passes from
 * the statistics to Preferences and only then to the file, so when a test reads the file matters.
 */
using System.Globalization;

namespace Sferix.Tests;

public class SavedStateTests
{
    /// <summary>
    /// Read anew at each use, so code that runs after a restart sees the player of that run.
    /// </summary>
    private static PlayerData Player => PlayerData.Instance;

    [GameFact]
    public void A_first_launch_stores_the_whole_schema_with_the_starting_coins()
    {
        var save = OnDisk(Play.FirstLaunch());
        Assert.All(PlayerData.Stats.Keys, key => Assert.Contains(key, save));
        // An amount is saved as a prefix and a power of ten: 2 and 4 stand for 20,000.
        Assert.Equal("""{"_prefix":2,"_power":4}""", save["Coin"]);
        Assert.Equal(("""{"_list":[]}""", "", "Player"), (save["Ball"], save["OfflineEarning"], save["PlayerName"]));
        // Flags are saved as 0 or 1. The first session is already 0 on disk while the running game
        // still counts as the first, so the next launch is not taken for one.
        Assert.Equal((0L, 1L, 1L, 4L), (save["FirstSession"], save["Ads"], save["Vibration"], save["IdleAreaCount"]));
        Assert.Equal((ManualClock.DefaultStart.Ticks, 0L), (save["InitialLaunchTime"], save["RateUsGift"]));
        Assert.StartsWith("""{"_list":[{"_prefix":1,"_power":2},{"_prefix":1.5,"_power":3},""", save["BallPrices"] as string);
        // The speed multiplier is not saved; a restart brings it back to 1.
        Assert.False(save.ContainsKey("BallSpeedMultiplier"));
        Assert.True(ZolPlayerData.IsFirstSession);
    }

    [GameFact]
    public void A_restart_under_another_culture_brings_every_kind_of_statistic_back()
    {
        // Under this culture 2.5 would be written as "2,5" and 1,234 shown as "1.234", if any code
        // went by the current culture.
        CultureInfo.CurrentCulture = CommaCulture();
        var game = Play.FirstLaunch();
        var end = ManualClock.DefaultStart.AddMinutes(20);
        (Player.Coin, Player.Crystal, Player.Experience, Player.HighestBall) = (1234, 5_000_000_000, 2.5f, 7);
        (Player.PlayerName, Player.Vibration, Player.SpeedUpFinishTime, Player.BallSpeedMultiplier) = ("Zoë", false, end, 5);
        Player.Balls.Add(new(3, 1, 0) { Type = BallModel.BallType });
        Player.CompletedTutorials.Add(4);
        Player.TutorialData.BoughtBallCount = 2;
        Calculations.IncrementBallPrice(1);
        Assert.Equal("1,234", Player.Coin.Beautify());

        // Quits before the culture changes, so that the save is written under one culture and read
        // under the other.
        game.Quit();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Restart(again =>
        {
            Assert.Equal(("1,234", 5_000_000_000, 2.5f), (Player.Coin.Beautify(), Player.Crystal, Player.Experience));
            Assert.Equal((7, "Zoë", false), (Player.HighestBall, Player.PlayerName, Player.Vibration));
            Assert.Equal((end, 1), (Player.SpeedUpFinishTime, Player.BallSpeedMultiplier));
            Assert.Equal((4, 2), (Player.CompletedTutorials.Single(), Player.TutorialData.BoughtBallCount));
            Assert.Equal((50, "107"), (Player.BallPrices.Count, Player.BallPrices[0].Beautify()));
            // 47 hours away make an age of 1 and not 2, although they are nearly two days.
            Assert.Equal((false, 1), (ZolPlayerData.IsFirstSession, ZolPlayerData.UserAge));

            // Changes the ball itself and not the list, so the save must notice a change inside an
            // element. The pause is needed because flushing alone does not collect changed
            // statistics.
            Player.Balls.Single().Level++;
            again.Pause(TimeSpan.Zero);
            Assert.Equal(
                """{"_list":[{"type":66,"level":4,"idleIndexX":1,"idleIndexY":0,"jumpingIndexX":-1,"jumpingIndexY":-1}]}""",
                OnDisk(again)["Ball"]);
        }, away: TimeSpan.FromHours(47), crash: true);
    }

    [GameFact]
    public void Changes_reach_the_disk_together_every_fifteen_seconds_of_real_time()
    {
        var game = Play.FirstLaunch();
        // Stops game time, so a save timer that ran on it would never come due.
        Time.Scale = 0;
        (Player.Crystal, Player.DiscountLevel) = (9, 1);
        game.Wait(13);
        // OnDisk flushes Preferences, and still the old values are there: until the interval ends,
        // the changes have not got as far as Preferences.
        Assert.Equal((0L, 0L), (OnDisk(game)["Crystal"], OnDisk(game)["DiscountLevel"]));

        // 13 and 2 seconds make up the fifteen. Waiting for one value and then finding both shows
        // that they are written together.
        game.WaitUntil(() => Preferences.GetLong("Crystal") == 9, within: 2);
        Assert.Equal((9L, 1L), (OnDisk(game)["Crystal"], OnDisk(game)["DiscountLevel"]));
    }

    [GameFact]
    public void No_save_holds_a_receipt_without_the_VIP_flag()
    {
        var game = Play.FirstLaunch();
        Player.SetVipState(true, "receipt", 1_900_000_000_000);
        // No wait is needed here: the VIP state reaches Preferences at once, with its receipt and
        // end date.
        var save = OnDisk(game);
        Assert.Equal((1L, "receipt", 1_900_000_000_000), (save["IsVip"], save["Receipt"], save["SubsEndDate"]));
        Assert.False(ZolPlayerData.IsAdsActive);

        Player.SetVipState(false);
        save = OnDisk(game);
        // The receipt and the date are removed as keys, not left empty.
        Assert.Equal((0L, false, false), (save["IsVip"], save.ContainsKey("Receipt"), save.ContainsKey("SubsEndDate")));
        Assert.True(ZolPlayerData.IsAdsActive);
    }

    [GameFact]
    [DamagesTheSave]
    public void Unreadable_values_are_set_aside_and_the_rest_loads()
    {
        // Each value fails in its own way: a wrong type, JSON cut short, a null element, a number
        // too large for a double, NaN, a level beyond an int, ticks beyond the last DateTime, and
        // a number for a name.
        var damaged = new Dictionary<string, object>
        {
            ["FirstSession"] = "yes",
            ["Ball"] = """{"_list":[{"type":66,""",
            ["BallPrices"] = """{"_list":[null]}""",
            ["OfflineEarning"] = """{"_prefix":1e999,"_power":2}""",
            ["Experience"] = "NaN",
            ["PlayerLevel"] = 5_000_000_000,
            ["SpeedUpFinishTime"] = long.MaxValue,
            ["PlayerName"] = 7,
        };
        var game = Play.From(new Dictionary<string, object>(damaged)
        {
            ["Coin"] = """{"_prefix":7,"_power":9}""",
            ["Tutorials"] = """{"_list":[7,5]}""",
        });

        // The sound coins stay at 7E9. Had the unreadable flag counted as a first session, they
        // could have been replaced by the starting 20,000.
        Assert.Equal(("7b", false), (Player.Coin.Beautify(), ZolPlayerData.IsFirstSession));
        // Loading may add tutorials to the saved 7 and 5, but none may be listed twice.
        Assert.Equal(Player.CompletedTutorials.Distinct(), Player.CompletedTutorials);
        Assert.Equal((0, 50, "0"), (Player.Balls.Count, Player.BallPrices.Count, Player.OfflineEarnings.Beautify()));
        Assert.Equal((0f, 1, "Player"), (Player.Experience, Player.PlayerLevel, Player.PlayerName));
        Assert.All(damaged, entry =>
        {
            // The saved value is kept as it was under its key with ".damaged", and logged as one
            // error.
            Assert.Equal(Json.TextOf(entry.Value), OnDisk(game)[$"{entry.Key}.damaged"]);
            Assert.Single(EngineLog.At(LogLevel.Error), line => line.Contains($"\"{entry.Key}\""));
        });

        // By now sound values have taken the place of the damaged ones on disk, so a second load
        // finds nothing wrong, even after a crash.
        game.Restart(static _ => Assert.DoesNotContain(PlayerData.Stats.Keys, PlayerStats.WasDamaged), crash: true);
    }

    [GameTheory]
    [DamagesTheSave]
    [InlineData("no")]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_damaged_first_session_flag_costs_no_coins_even_after_a_crash_at_the_start(object flag)
    {
        // A date other than the clock's start, so that a launch wrongly taken for the first would
        // show by overwriting it.
        var firstLaunch = ManualClock.DefaultStart.AddDays(-30);
        var save = new Dictionary<string, object>
        {
            ["FirstSession"] = flag,
            ["FirstSession.damaged"] = "earlier",
            ["Coin"] = """{"_prefix":4.3,"_power":9}""",
            ["InitialLaunchTime"] = firstLaunch.Ticks,
        };
        // Without a lead-in the crash comes right after loading, before the periodic save is due.
        Play.From(save, new() { LeadIn = 0 }).Restart(again =>
        {
            Assert.Equal(("4.3b", firstLaunch), (Player.Coin.Beautify(), ZolPlayerData.InitialLaunchTime));
            var save = OnDisk(again);
            // The name for the set-aside value was taken, so the flag goes under the next one,
            // "damaged2", and the earlier value survives.
            Assert.Equal(("earlier", Json.TextOf(flag)), (save["FirstSession.damaged"], save["FirstSession.damaged2"]));
        }, crash: true);
    }

    [GameFact]
    [DamagesTheSave]
    public void Impossible_numbers_take_no_bound_and_the_game_plays_on()
    {
        // The amounts are damaged in their parts: a zero with a power of 40, a negative prefix,
        // and a price with no parts at all.
        var game = Play.From(Saves.FullGrid
            .With(StatKeys.PlayerLevel, -4)
            .With(StatKeys.Experience, 1e6f)
            .With(StatKeys.Crystal, -9)
            .With(StatKeys.EarningMultiplier, 0f)
            .With(StatKeys.Coin, """{"_prefix":0,"_power":40}""")
            .With(StatKeys.OfflineEarning, """{"_prefix":-3,"_power":4}""")
            .With(StatKeys.BallPrices, """{"_list":[{"_prefix":-1,"_power":2},{"_prefix":2,"_power":3},{}]}"""));

        // Each number falls back to its default and not to the nearest one allowed: 1,000,000
        // experience becomes 0, not the most that a level can hold.
        Assert.Equal((1, 0f, 0, 1f), (Player.PlayerLevel, Player.Experience, Player.Crystal, Player.EarningMultiplier));
        Assert.False(Player.HasOfflineEarnings);
        // Only the bad prices are replaced. The sound 2,000 between them stays, though it differs
        // from the default 1,500.
        Assert.Equal(["100", "2,000", "4,800"], Player.BallPrices.Take(3).Select(price => price.Beautify()));
        // If the power of 40 still counted, the 6 coins would be lost beside it.
        Player.Coin += 6;
        Assert.Equal("6", Player.Coin.Beautify());

        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        game.Wait(seconds: 1);
        // The move earns 1 experience, counted from the mended 0.
        Assert.Equal((1, 1f), (Player.PlayerLevel, Player.Experience));
    }

    [GameFact]
    public void What_an_older_version_saved_still_loads()
    {
        // ToBinary puts the kind of the time into the top bits, so for a UTC time the saved number
        // is not its plain ticks. The date must come back the same all the same.
        var end = new DateTime(2030, 1, 2, 0, 0, 0, DateTimeKind.Utc);
        Play.From(new Dictionary<string, object>
        {
            ["FirstSession"] = 0,
            ["PlayerLevel"] = 6,
            ["IdleAreaCount"] = 9,
            ["RateUsGift"] = end.ToBinary(),
            ["Coin"] = """{"_prefix":-5,"_power":2}""",
            ["BallPrices"] = """{"_list":[{"_prefix":9,"_power":2}]}""",
        });
        Assert.Equal((end, true), (ZolPlayerData.RateUsGiftExpireDate, ZolPlayerData.IsRateUsGiftActive));
        // The nine cells are kept, and a debt of 500 coins loads as 0.
        Assert.Equal((9, "0"), (Player.IdleAreaCount, Player.Coin.Beautify()));
        // The old list holds one price, 900, which is kept; the rest are filled in from the
        // defaults.
        Assert.Equal(["900", "1,500", "4,800"], Player.BallPrices.Take(3).Select(price => price.Beautify()));
    }

    private static Dictionary<string, object?> OnDisk(Play game)
    {
        // Writes out what Preferences hold, so the file is current. Statistics not yet handed to
        // Preferences stay out of it.
        Preferences.Flush();
        return Json.ParseObject(File.ReadAllText(game.Folders.SaveFile)) ?? [];
    }

    /// <summary>
    /// A new culture made from the empty name can be changed, unlike the shared InvariantCulture.
    /// Its minus sign is not the ASCII hyphen, so negative numbers would be written differently
    /// too.
    /// </summary>
    private static CultureInfo CommaCulture() =>
        new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" } };
}
