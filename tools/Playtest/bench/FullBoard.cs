namespace Sferix.Playtest;

/// <summary>What the benchmark plays: sixteen cells, twelve fast balls and both boosts.</summary>
internal static class FullBoard
{
    public static Save At(DateTime now) => Saves.LateGameAt(now)
        .With(StatKeys.SpeedUpFinishTime, now.AddHours(2))
        .With(StatKeys.EarningBonusFinishTime, now.AddHours(2));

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
