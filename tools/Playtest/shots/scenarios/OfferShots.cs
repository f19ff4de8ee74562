/*
 * Three helpers do the work: one opens the speed-up popup, one leaves the game for hours and comes
 * back to the offline earnings, and one registers an offer popup directly. Each has a variant with
 * LongFigures, whose oversized remote settings test whether the texts still fit. The helpers also
 * wait for the video, so the pictures do not depend on when it becomes ready.
 */
using System.Text.Json.Nodes;

namespace Sferix.Playtest;

/// <summary>The speed-up, the offline earnings, and the super ball with its two offers.</summary>
internal static class OfferShots
{
    /// <summary>
    /// Builds new options at each read, so scenarios share no mutable JsonObject.
    /// </summary>
    private static PlayOptions LongFigures => new()
    {
        RemoteSettings = new JsonObject
        {
            ["speedUpModifier"] = 100,
            ["speedUpDuration"] = 100_000,
            ["speedUpCrystalPrice"] = 1_000_000,
            ["offlineEarningCrystalMultiplier"] = 1000,
            ["offlineEarningCrystalPrice"] = 1_000_000,
            ["superBallRewardCrystalPrice"] = 1_000_000,
            ["earningModifier"] = 1000,
            ["earningDuration"] = 100_000,
        },
    };

    [Shot]
    public static void SpeedUp() => ShowSpeedUp(secondsLeft: 0);

    [Shot]
    public static void SpeedUpRunning() => ShowSpeedUp(secondsLeft: 550);

    [Shot]
    public static void SpeedUpLongest() => ShowSpeedUp(secondsLeft: 1_000_000, LongFigures);

    [Shot]
    public static void OfflineEarnings() => ComeBack(Saves.MidGame);

    [Shot]
    public static void OfflineEarningsLongest() => ComeBack(Saves.LateGame.With(StatKeys.EarningLevel, 10), LongFigures);

    [Shot]
    public static void SuperBall() => Play.From(Saves.MidGame).AwaitSuperBall();

    [Shot]
    public static void GoldenBoxes() => ShowOffer(OfferTypes.Balls);

    [Shot]
    public static void EarningBonus() => ShowOffer(OfferTypes.EarningMultiplier);

    [Shot]
    public static void EarningBonusLongest() => ShowOffer(OfferTypes.EarningMultiplier, LongFigures);

    /// <summary>
    /// The finish time is counted from the clock's default start: 0 seconds leaves nothing running,
    /// while 550 shows a countdown. When options are given, their settings go into both the save
    /// and the launch.
    /// </summary>
    private static void ShowSpeedUp(int secondsLeft, PlayOptions? options = null)
    {
        var save = Saves.MidGame.With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddSeconds(secondsLeft));

        // A speed-up longer than the default figures sell was bought under the settings of the last run.
        var game = Play.From(options is null ? save : save.WithStoredSettings(options.RemoteSettings), options);
        game.OpenSpeedUp();
        game.WaitForVideo();
    }

    private static void ComeBack(Save save, PlayOptions? options = null)
    {
        // The video is awaited before the pause, so that it is ready when the popup comes up on
        // return.
        var game = Play.From(save, options);
        game.WaitForVideo();
        game.Pause(TimeSpan.FromHours(8));
        game.AwaitPopup<OfflineEarningPopup>();
        game.Wait(seconds: 1);
    }

    /// <summary>
    /// Registers the popup itself instead of waiting for a super ball, which lets the caller choose
    /// the offer.
    /// </summary>
    private static void ShowOffer(OfferTypes offer, PlayOptions? options = null)
    {
        var game = Play.From(Saves.MidGame, options);
        Nav.Popup.Register(new RandomOfferPopupParams(offer));
        game.AwaitPopup<RandomOfferPopup>();
        game.WaitForVideo();
    }
}
