using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class LiveTuneTests
{
    private static ZolGmLiveTune Tune => ZolGm.LiveTune;

    private static int Setting => Screen.Resolution.Width / 60 - 8;

    /// <param name="rates">The frame rate during each snapshot.</param>
    /// <param name="settings">The setting after each; ! marks it as final.</param>
    [GameTheory]
    [InlineData(10, "57.8", "10!", 57)] // The target is reached at once.
    [InlineData(10, "38 59.5 58.5", "7 8 8!", 58)] // Reached with a leap: halfway back, where 8.5 rounds to 8.
    [InlineData(10, "30.5 50.5 56.5", "6 5 5!", 56)] // Better, but not enough: one lower.
    [InlineData(10, "44.5 45.5", "8 8!", 45)] // Nothing changed.
    [InlineData(10, "44.5 28.5", "8 9", 60)] // Far worse: halfway back.
    [InlineData(10, "50.5 34.5", "9 10!", 50)] // Far worse, and halfway back has been tried: the best one so far.
    [InlineData(10, "44.5 38.5", "8 10!", 44)] // A little worse: back, and stay.
    [InlineData(10, "15.5 27.5", "6 6!", 27)] // At 20 or less the target drops to 30.
    [InlineData(10, "25.5 35.5", "5 8", 30)] // So it does at 40 or less on a low setting.
    [InlineData(6, "45.5 58.5", "6 6!", 58)] // The game master's setting gets two snapshots before it is judged.
    public void Each_snapshot_is_judged_by_the_first_rule_that_holds(int first, string rates, string settings, int frameRate)
    {
        Play.From(Saves.EmptyGrid);
        Tune.IsLiveTuneEnabled = true;
        if (first != 10)
            StartWithAnswer(first);

        var course = rates.Split(' ').Select(rate => Snapshot(double.Parse(rate))).ToList();

        Assert.Equal((settings, frameRate), (string.Join(' ', course), Application.TargetFrameRate));
        Assert.Equal(Tune.IsTuningCompleted ? Setting : -1, Preferences.GetInt("qualitySetting", -1));
    }

    [GameTheory]
    [InlineData(null, 46, 1080, 1920)]
    [InlineData(null, 44, 960, 1707)]
    [InlineData("best", 44, 960, 1707)]
    [InlineData("5", 10, 780, 1387)]
    [InlineData("0", 60, 540, 960)]
    [InlineData("15", 10, 1080, 1920)]
    public void Without_a_setting_from_the_game_master_a_quick_look_decides(string? sent, double rate, int width, int height)
    {
        Play.From(Saves.EmptyGrid);
        Tune.IsLiveTuneEnabled = true;

        StartWithAnswer(sent);
        RunAt(rate, seconds: 3);

        Assert.Equal((width, height), Screen.Resolution);
        Assert.Equal((width == 1080 ? 1 : 0, false), (Application.VSyncCount, Tune.IsTuningCompleted));
    }

    [GameFact]
    public void The_final_setting_is_reported_and_holds_at_the_next_start_unless_the_game_has_switched_tuning_off()
    {
        using var master = new LoopbackGameMaster();
        var game = Play.From(Saves.EmptyGrid, master.Options);
        game.WaitUntil(() => ZolGm.IsInitialized);
        Assert.False(Tune.CanBeTuned());
        Tune.IsLiveTuneEnabled = true;

        Snapshot(44.5);
        Snapshot(56.5);

        Assert.Equal(
            [
                ("playerId", LoopbackGameMaster.PlayerId), ("gameId", "11"), ("deviceModel", game.Device.Model),
                ("deviceOs", game.Device.OperatingSystem), ("qualitySetting", "8"), ("initialFps", "44"), ("finalFps", "56"),
            ],
            master.Await("/tracker/performance").Form);
        game.Restart(static again =>
        {
            Assert.Equal((8, true), (Setting, Tune.IsTuningCompleted));
            again.Restart(static _ => Assert.Equal(10, Setting));
        });
    }

    [GameFact]
    public void No_ad_loads_until_the_tuning_is_over()
    {
        var game = Play.From(Saves.EmptyGrid, new() { LeadIn = 0 });
        Frames.Run();
        Tune.IsLiveTuneEnabled = true;
        game.Find<ZolAd>().EnableAds(true, true, true, enableOfferWall: false);
        AdController.Instance.CacheBanner(ignoreCachingInProgress: true);
        game.Wait(seconds: 3);
        Assert.Empty(game.Sandbox.Ads.Loads);

        Snapshot(60);
        game.WaitUntil(() => ZolAd.IsBannerReady, within: 5);
        Assert.Single(game.Sandbox.GameMaster.RequestsTo(SandboxGameMaster.PerformancePath));
    }

    /// <summary>Runs the tuning's start again, as if the game master's answer had held this setting.</summary>
    private static void StartWithAnswer(object? setting)
    {
        if (setting is not null)
            ZolGm.DoAfterInitialized((answer, _) => answer["qualitySetting"] = setting);

        Tune.LoadConfig();
    }

    private static string Snapshot(double rate)
    {
        Tune.TakeSnapshot(duration: 1);
        RunAt(rate, seconds: 1.6);
        Tune.ApplyResult();
        return $"{Setting}{(Tune.IsTuningCompleted ? "!" : "")}";
    }

    private static void RunAt(double rate, double seconds)
    {
        for (var frame = 0; frame < rate * seconds; frame++)
            Frames.RunOne(TimeSpan.FromSeconds(1 / rate));
    }
}
