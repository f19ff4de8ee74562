using System.Text.Json.Nodes;

namespace Sferix.Playtest;

/// <summary>What the benchmark plays: sixteen cells, twelve fast balls and both boosts.</summary>
internal static class FullBoard
{
    /// <summary>
    /// How long both boosts last from the launch: beyond the hour that the simulation plays, and so beyond the minute that a
    /// window is measured, with its start and its settling.
    /// </summary>
    private static readonly TimeSpan Boosted = TimeSpan.FromMinutes(75);

    /// <summary>
    /// What the game master hands out: durations by which a full bar of speed-ups, and a single earning bonus, last that long.
    /// The save keeps them as the settings that the last run went by, which bought its boosts.
    /// </summary>
    public static JsonObject RemoteSettings => new()
    {
        ["speedUpDuration"] = (int)Boosted.TotalSeconds / SpeedUpPopup._barSize,
        ["earningDuration"] = (int)Boosted.TotalSeconds,
    };

    public static Save At(DateTime now) => Saves.LateGameAt(now)
        .WithStoredSettings(RemoteSettings)
        .With(StatKeys.SpeedUpFinishTime, now + Boosted)
        .With(StatKeys.EarningBonusFinishTime, now + Boosted);

    /// <summary>Throws unless the running game shows that board, so that no figure comes from an easier scene.</summary>
    public static void Verify()
    {
        var player = PlayerData.Instance;
        if (player.Balls.Count != 16 || player.Balls.Count(ball => ball.IsPaired) != 12
            || player.BallSpeedMultiplier <= 1 || player.EarningMultiplier <= 1 || World.Find<PopupView>() is not null)
        {
            throw new PlaytestException("The game that was measured did not show a full board with both boosts.");
        }
    }
}
