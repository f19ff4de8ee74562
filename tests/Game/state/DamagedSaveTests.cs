namespace Sferix.Tests;

[DamagesTheSave]
public class DamagedSaveTests
{
    private const string Unreadable = "x";

    /// <summary>The seconds to the last moment of the calendar, which is as far ahead as a saved time reads.</summary>
    private const double Far = double.MaxValue;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// A later stage: level 12 with 100 experience, twelve balls and a box in fourteen cells, six of the balls jumping, both
    /// upgrades bought, an hour away, and a tutorial that owes 5 crystals of the speed-up step. Not VIP.
    /// </summary>
    private static Save Good => Saves.MidGame
        .With(StatKeys.IsVip, false)
        .WithCrystals(777)
        .With(StatKeys.Experience, 100f)
        .With(StatKeys.DiscountLevel, 3)
        .With(StatKeys.EarningLevel, 4)
        .With(StatKeys.InitialLaunchTime, ManualClock.DefaultStart.AddDays(-30))
        .With(StatKeys.LastActiveAt, ManualClock.DefaultStart - Hour)
        .With(StatKeys.TutorialData, Tutorial(spentCrystals: 5, shopStage: 3, speedUpStarted: true));

    /// <summary>What the good save gives: the 5 crystals are owed, and the hour away is counted or waits to be.</summary>
    private static Progress OfGood => new(
        Level: 12, Experience: 100, HighestBall: 8, Discount: 3, Earning: 4, Cells: 14, Slots: 10, Crystals: 782, Contents: 12,
        TutorialsDone: true, Tutorial: Json.Write(Tutorial(spentCrystals: 0, shopStage: 3, speedUpStarted: true)),
        IsAbsenceKept: true, Boosted: false);

    /// <summary>
    /// With the backup, the whole of it loads and the player has all of the good save. Without, the damaged value comes from
    /// what the others imply, or else from its default, and only what no key holds is lost.
    /// </summary>
    /// <param name="mended">What the damaged key gives without a backup; see <see cref="Mended"/>.</param>
    [GameTheory]
    [InlineData(null, null, false, null)]
    [InlineData(StatKeys.PlayerLevel, Unreadable, false, 11)]
    [InlineData(StatKeys.PlayerLevel, 5_000_000_000, false, 11)]
    [InlineData(StatKeys.PlayerLevel, -1, false, 11)]
    [InlineData(StatKeys.PlayerLevel, Unreadable, true, null)]
    [InlineData(StatKeys.Experience, Unreadable, false, 0)]
    [InlineData(StatKeys.Experience, 680f, false, 0)]
    [InlineData(StatKeys.Experience, -1f, true, null)]
    [InlineData(StatKeys.HighestBall, 12345, false, 8)]
    [InlineData(StatKeys.HighestBall, -1, false, 8)]
    [InlineData(StatKeys.HighestBall, 12345, true, null)]
    [InlineData(StatKeys.DiscountLevel, 11, false, 0)]
    [InlineData(StatKeys.DiscountLevel, -1, true, null)]
    [InlineData(StatKeys.EarningLevel, 11, false, 0)]
    [InlineData(StatKeys.EarningLevel, 11, true, null)]
    [InlineData(StatKeys.IdleAreaCount, Unreadable, false, 14)]
    [InlineData(StatKeys.IdleAreaCount, 15, false, 14)]
    [InlineData(StatKeys.IdleAreaCount, 0, false, 14)]
    [InlineData(StatKeys.IdleAreaCount, -1, true, null)]
    [InlineData(StatKeys.JumpingCellCount, 13, false, 10)]
    [InlineData(StatKeys.JumpingCellCount, -1, true, null)]
    [InlineData(StatKeys.Crystal, Unreadable, false, 5)]
    [InlineData(StatKeys.Crystal, -1, true, null)]
    [InlineData(StatKeys.Ball, Unreadable, false, null)]
    [InlineData(StatKeys.Ball, Unreadable, true, null)]
    [InlineData(StatKeys.Tutorials, Unreadable, false, null)]
    [InlineData(StatKeys.Tutorials, Unreadable, true, null)]
    [InlineData(StatKeys.TutorialData, Unreadable, false, null)]
    [InlineData(StatKeys.TutorialData, Unreadable, true, null)]
    public void A_damaged_value_costs_no_progress_that_the_save_or_its_backup_holds(
        string? key, object? damaged, bool withBackup, object? mended)
    {
        // A list of contents would take the place of a damaged value of theirs.
        var save = new Dictionary<string, object>(Good);
        if (key is not null)
            save[key] = damaged!;

        var game = Play.From(save, backup: withBackup ? Good : null);
        game.Wait(2);

        Assert.Equal(key is null || withBackup ? OfGood : Mended(key, mended), Progress.Now);
        var onDisk = OnDisk(game);
        if (key is null)
            Assert.DoesNotContain(onDisk.Keys, static name => name.Contains(".damaged"));
        else if (withBackup)
            Assert.True(File.Exists(Path.Combine(game.Folders.Save, "preferences.damaged-1.json")));
        else
            Assert.Equal(Json.TextOf(damaged), onDisk[$"{key}.damaged"]);
    }

    /// <summary>
    /// A time beyond what can have been bought starts no boost without end, and an impossible time of the last visit leaves
    /// no absence to pay for. A first launch in the future is taken to be the last visit, which loses nothing.
    /// </summary>
    [GameTheory]
    [InlineData(StatKeys.LastActiveAt, 0L)]
    [InlineData(StatKeys.LastActiveAt, -1L)]
    [InlineData(StatKeys.LastActiveAt, 3_155_378_975_999_999_999L)]
    [InlineData(StatKeys.InitialLaunchTime, 3_155_378_975_999_999_999L)]
    [InlineData(StatKeys.EarningBonusFinishTime, 3_155_378_975_999_999_999L)]
    [InlineData(StatKeys.SpeedUpFinishTime, 3_155_378_975_999_999_999L)]
    public void A_damaged_time_pays_no_absence_and_starts_no_endless_boost(string key, long ticks)
    {
        Play.From(Good.With(key, ticks)).Wait(2);
        Assert.Equal(OfGood with { IsAbsenceKept = key != StatKeys.LastActiveAt }, Progress.Now);
        Assert.Equal(1f, PlayerData.Instance.EarningMultiplier);
        Assert.True(PlayerStats.WasDamaged(key));
    }

    /// <summary>
    /// A clock set back puts sound times ahead of it, and a last visit before the first launch. The backup, an older snapshot,
    /// seems truer then but lacks the last of the player's progress, so such a time is mended where it is.
    /// </summary>
    [GameTheory]
    [InlineData(StatKeys.LastActiveAt, 2)]
    [InlineData(StatKeys.LastActiveAt, -40)]
    [InlineData(StatKeys.InitialLaunchTime, 2)]
    [InlineData(StatKeys.SpeedUpFinishTime, 2)]
    public void A_time_ahead_of_a_clock_set_back_keeps_the_progress_that_the_backup_lacks(string key, int days)
    {
        var game = Play.From(Good.With(key, ManualClock.DefaultStart.AddDays(days)), backup: Good.WithCrystals(700));

        Assert.True(PlayerStats.WasDamaged(key));
        Assert.Equal(782, Progress.Now.Crystals);
        Assert.False(File.Exists(Path.Combine(game.Folders.Save, "preferences.damaged-1.json")));
    }

    /// <summary>
    /// The absence pays by the last visit, and a save that lacks the first launch is taken to have been played since that visit.
    /// A time from before any day of play is not one that the game wrote, even where the other time agrees with it, and pays
    /// nothing. A time in hours is counted from the start of the clock; any other is the saved number.
    /// </summary>
    [GameTheory]
    [InlineData(-720.0, -2.5, 3240)]
    [InlineData(null, -2.5, 3240)]
    [InlineData(0L, 0L, 0)]
    [InlineData(-1L, -1L, 0)]
    [InlineData(long.MinValue, long.MinValue, 0)]
    [InlineData(-876_600.0, -876_600.0, 0)]
    public void An_absence_pays_by_the_last_visit_and_one_from_before_any_play_pays_nothing(
        object? firstLaunch, object lastVisit, int secondsOfIncome)
    {
        var save = Saves.MidGame.With(StatKeys.LastActiveAt, Saved(lastVisit));
        if (firstLaunch is not null)
            save = save.With(StatKeys.InitialLaunchTime, Saved(firstLaunch));

        // The absence is counted once the VIP offer has gone, and then begins again.
        var game = Play.From(save);
        game.WaitUntil(static () => ZolPlayerData.LastActiveAt >= ManualClock.DefaultStart, within: 10);

        var income = Player.Balls.Where(static ball => ball.IsPaired).Sum(static ball =>
            Calculations.CalculateEarnedMoney(ball.Level, 1).ToDouble()
            / (2 * Calculations.CalculateAverageBallPeriod(ball.Level, 1).ToDouble()));
        Assert.Equal(secondsOfIncome, Player.OfflineEarnings.ToDouble() / income, tolerance: 10);
        var onDisk = OnDisk(game);
        if (secondsOfIncome > 0)
        {
            Assert.Equal(new DateTime(Saved(firstLaunch ?? lastVisit)), ZolPlayerData.InitialLaunchTime);
            Assert.DoesNotContain(onDisk.Keys, static name => name.Contains(".damaged"));
        }
        else
        {
            Assert.Equal(Json.TextOf(Saved(lastVisit)), onDisk[$"{StatKeys.LastActiveAt}.damaged"]);
            Assert.Equal(Json.TextOf(Saved(firstLaunch!)), onDisk[$"{StatKeys.InitialLaunchTime}.damaged"]);
        }
    }

    /// <summary>
    /// A default says nothing of what its key held, so it condemns no other value: not the experience, cells and slots of a
    /// save that lacks the level, nor a VIP's cells where the VIP flag cannot be read.
    /// </summary>
    [GameTheory]
    [InlineData(StatKeys.PlayerLevel, null)]
    [InlineData(StatKeys.IsVip, Unreadable)]
    public void A_value_is_not_judged_by_the_default_of_another(string key, string? damaged)
    {
        var vip = Saves.LateGame.With(StatKeys.Experience, 100f);
        Play.From(damaged is null ? vip.Without(key) : vip.With(key, damaged));

        Assert.Equal(damaged is null ? [] : [key], PlayerData.Stats.Keys.Where(PlayerStats.WasDamaged));
    }

    /// <summary>
    /// A wait can lie ahead by the longest that the game sets, and the day of the VIP's crystals not at all. Beyond that it
    /// starts afresh, which gives nothing early and nothing twice: the crystals of a day still to come count as today's.
    /// </summary>
    /// <param name="secondsAhead">Of the saved time, from the start of the clock.</param>
    /// <param name="aheadAfterLoad">Of the time that the game goes by.</param>
    [GameTheory]
    [InlineData(StatKeys.NextFreePurchaseAvailable, Far, 300d)]
    [InlineData(StatKeys.NextFreePurchaseAvailable, 301d, 300d)]
    [InlineData(StatKeys.NextFreePurchaseAvailable, 300d, 300d)]
    [InlineData(StatKeys.FreeBallUpgradeFinishTime, Far, 50d)]
    [InlineData(StatKeys.FreeBallUpgradeFinishTime, 50d, 50d)]
    [InlineData(StatKeys.DailyVIPBonusReceived, Far, 0d)]
    [InlineData(StatKeys.DailyVIPBonusReceived, 1d, 0d)]
    [InlineData(StatKeys.DailyVIPBonusReceived, -3.15576e9, 0d)]
    [InlineData(StatKeys.DailyVIPBonusReceived, -3600d, -3600d)]
    public void A_wait_further_ahead_than_the_game_sets_one_starts_afresh(string key, double secondsAhead, double aheadAfterLoad)
    {
        var saved = ManualClock.DefaultStart.PlusSeconds(secondsAhead);
        Play.From(Saves.LateGame.WithCrystals(7).With(key, saved));

        Assert.Equal(ManualClock.DefaultStart.PlusSeconds(aheadAfterLoad), PlayerStats.Get<DateTime>(key));
        Assert.Equal(secondsAhead != aheadAfterLoad, PlayerStats.WasDamaged(key));
        Assert.Equal(7, Player.Crystal);
    }

    [GameFact]
    public void A_VIP_whose_crystals_were_never_given_gets_them_at_once()
    {
        Play.From(Saves.LateGame.WithCrystals(7).With(StatKeys.DailyVIPBonusReceived, 0L));

        Assert.Equal(7 + GameConfig.Instance.DailyVipCrystalReward, Player.Crystal);
        Assert.False(PlayerStats.WasDamaged(StatKeys.DailyVIPBonusReceived));
    }

    [GameFact]
    public void A_boost_that_was_bought_outlasts_a_restart()
    {
        var game = Play.From(Good.With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddMinutes(24)));
        game.Restart(static again => Assert.True(GameController.Instance.SpeedUpController.IsSpeedUpActive), away: Hour / 3);
    }

    /// <summary>
    /// The server has not answered when the save loads, so a boost is measured also by the settings that the last run went by:
    /// ninety minutes are more than ten of the built-in speed-ups, but fewer than ten of these.
    /// </summary>
    [GameFact]
    public void A_boost_bought_under_the_last_run_s_settings_is_sound()
    {
        Play.From(Good
            .With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddMinutes(90))
            .With("settings", """{"speedUpDuration":600}"""));
        Assert.True(GameController.Instance.SpeedUpController.IsSpeedUpActive);
        Assert.False(PlayerStats.WasDamaged(StatKeys.SpeedUpFinishTime));
    }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>A time in hours from the start of the clock, or the number that the save holds.</summary>
    private static long Saved(object time) => time is double hours ? ManualClock.DefaultStart.AddHours(hours).Ticks : (long)time;

    /// <summary>The whole of the good save, except what a key that is damaged alone loses.</summary>
    private static Progress Mended(string key, object? value) => key switch
    {
        StatKeys.PlayerLevel => OfGood with { Level = (int)value! },
        StatKeys.Experience => OfGood with { Experience = (int)value! },
        StatKeys.HighestBall => OfGood with { HighestBall = (int)value! },
        StatKeys.DiscountLevel => OfGood with { Discount = (int)value! },
        StatKeys.EarningLevel => OfGood with { Earning = (int)value! },
        StatKeys.IdleAreaCount => OfGood with { Cells = (int)value! },
        StatKeys.JumpingCellCount => OfGood with { Slots = (int)value! },
        StatKeys.Crystal => OfGood with { Crystals = (int)value! },

        // Neither the balls nor the record of the crystals is held anywhere else.
        StatKeys.Ball => OfGood with { Contents = 0 },
        StatKeys.TutorialData => OfGood with { Crystals = 777, Tutorial = Json.Write(Tutorial(0, 0, false)) },
        _ => OfGood,
    };

    /// <summary>The progress of a tutorial whose every step is done.</summary>
    private static TutorialData Tutorial(int spentCrystals, int shopStage, bool speedUpStarted) => new()
    {
        TutorialRewardGiven = true,
        StartJumpingTutorial = 2,
        BoughtBallCount = 2,
        RewardBox = true,
        SpeedUpTutorialSpentCrystals = spentCrystals,
        ShopOthersTutorialStage = shopStage,
        SpeedUpTutorialInitiated = speedUpStarted,
    };

    private static Dictionary<string, object?> OnDisk(Play game)
    {
        Preferences.Flush();
        return Json.ParseObject(File.ReadAllText(game.Folders.SaveFile)) ?? [];
    }

    /// <param name="Crystals">Those held and those owed.</param>
    /// <param name="IsAbsenceKept">Whether the hour away has been counted or still waits to be.</param>
    private sealed record Progress(
        int Level, float Experience, int HighestBall, int Discount, int Earning, int Cells, int Slots, long Crystals,
        int Contents, bool TutorialsDone, string Tutorial, bool IsAbsenceKept, bool Boosted)
    {
        public static Progress Now
        {
            get
            {
                var player = PlayerData.Instance;
                var game = GameController.Instance;
                var crystals = player.Crystal + player.OwedAmounts.Sum(static owed => owed.Crystals);
                var isAbsenceKept = player.HasOfflineEarnings || ZolPlayerData.LastActiveAt < ManualClock.DefaultStart;
                return new(
                    player.PlayerLevel, player.Experience, player.HighestBall, player.DiscountLevel, player.EarningLevel,
                    player.IdleAreaCount, player.JumpingCellCount, crystals, player.Balls.Count + player.WaitingRewards.Count,
                    TutorialController.Instance.AllTutorialsComplete, Json.Write(player.TutorialData), isAbsenceKept,
                    game.SpeedUpController.IsSpeedUpActive || game.EarningController.IsEarningActive);
            }
        }
    }
}
