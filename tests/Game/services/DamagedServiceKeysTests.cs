/*
 * Starts the game from saves in which one service key holds a value of the wrong type, form or
 * range, and checks that the service falls back to its default. The damaged text must survive
 * under a second key, and the error must be logged once and not return after a restart. OnDisk
 * reads the save file itself, so the checks cover what was stored and not only what is in memory.
 */
namespace Sferix.Tests;

[DamagesTheSave]
public sealed class DamagedServiceKeysTests
{
    private static readonly DateTime Start = ManualClock.DefaultStart;

    [GameTheory]
    [InlineData("NextTimeInterstitialWillBeWatched", "9999-12-31T23:59:59", true)]
    [InlineData("NextTimeInterstitialWillBeWatched", "soon", true)]
    [InlineData("LiveTuneEnabled", "yes", true)]
    [InlineData("LiveTuneEnabled", 7, true)]
    [InlineData("qualitySetting", 57, true)]
    [InlineData("CachedCrossPromotions", """{"Promotions":[""", true)]
    [InlineData("ZolAdInterstitials", "off", true)]
    [InlineData("SubsEndDate", -5, true)]
    [InlineData("settings", "[1, 2]", false)]
    [InlineData("settings", 12, false)]
    public void A_damaged_key_takes_its_default_and_keeps_its_text_aside(string key, object damaged, bool online)
    {
        // Only the end of a VIP term needs a VIP, who would get neither interstitials nor promotions.
        var player = key == "SubsEndDate" ? Saves.Roomy.With(StatKeys.IsVip, true) : Saves.Roomy;
        var game = Play.From(player.With(key, damaged), new() { Online = online, LeadIn = 3 });

        var save = OnDisk(game);
        Assert.Equal(Json.TextOf(damaged), save[$"{key}.damaged"]);
        // The key may be gone or rewritten with a good value; only the damaged text must not
        // remain.
        Assert.NotEqual(Json.TextOf(damaged), save.GetValueOrDefault(key) is { } now ? Json.TextOf(now) : null);
        Assert.Single(EngineLog.At(LogLevel.Error), line => line.Contains($"\"{key}\""));
        switch (key)
        {
            case "NextTimeInterstitialWillBeWatched":
                // Not a first session: the default, now, plus the cooldown of 20 seconds.
                var next = AdController.Instance.NextTimeInterstitialWillBeWatched;
                Assert.Equal(Start.AddSeconds(20), next, TimeSpan.FromSeconds(1));
                break;
            case "ZolAdInterstitials":
                // The default lets interstitials load, so a load proves that the switch was not
                // read as off.
                game.Wait(seconds: 3);
                Assert.Contains(AdKind.Interstitial, game.Sandbox.Ads.Loads);
                break;
            case "SubsEndDate":
                // The save says VIP, but without a usable end date the term counts as over.
                Assert.False(ZolPlayerData.IsVip);
                break;
            case "settings":
                Assert.False(ZolGmRemoteSettings.IsRemoteSettingsReceived);
                break;
        }

        game.Restart(_ => Assert.DoesNotContain(EngineLog.At(LogLevel.Error), line => line.Contains($"\"{key}\"")));
    }

    [GameTheory]
    [InlineData("9999-12-31T23:59:59")]
    [InlineData("0001-01-01T00:00:00")]
    public void Interstitial_times_at_either_end_of_the_calendar_neither_throw_nor_hold_ads_back(string stored)
    {
        var game = Play.From(Saves.Roomy.With("NextTimeInterstitialWillBeWatched", stored), new() { LeadIn = 3 });
        // Waits out the 20-second cooldown. Adding it to the last second of year 9999 would
        // overflow DateTime, hence the extreme values.
        game.Wait(seconds: 20);

        Assert.True(AdController.Instance.StartAd(AdFormat.Interstitial));
    }

    private static Dictionary<string, object?> OnDisk(Play game)
    {
        // Pending changes are written out first, or the file could lag behind the game.
        Preferences.Flush();
        return Json.ParseObject(File.ReadAllText(game.Folders.SaveFile)) ?? [];
    }
}
