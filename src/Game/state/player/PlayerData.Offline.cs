namespace Game.Scripts.Models;

internal sealed partial class PlayerData
{
    private const int SecondsPerHour = 3600;
    private const int ShortestAbsence = 6 * 60;
    private const int LongestAbsence = 24 * SecondsPerHour;

    /// <summary>Raised with the new total whenever an absence has been counted.</summary>
    public static event Action<ScientificFloat>? RecalculatedOfflineEarnings;

    /// <summary>What the player has earned while away and not yet collected.</summary>
    public ScientificFloat OfflineEarnings
    {
        get => Get<ScientificFloat>(StatKeys.OfflineEarning);
        set => Set(StatKeys.OfflineEarning, value);
    }

    public bool HasOfflineEarnings => OfflineEarnings >= 1;

    /// <summary>Adds what the bouncing balls have earned since the player was last active. Each absence counts once.</summary>
    /// <param name="returnedAt">When the absence ended, if that was earlier than now.</param>
    public void CalculateOfflineEarnings(DateTime? returnedAt = null)
    {
        var seconds = (int)Math.Clamp(((returnedAt ?? Time.UtcNow) - LastActiveAt).TotalSeconds, 0, LongestAbsence);
        if (seconds < ShortestAbsence)
            return;

        var income = CalculateIncomePerSecond();
        var total = OfflineEarnings;
        foreach (var band in GameConfig.Instance.OfflineEarningModels)
        {
            // No band pays for more than an hour, not even the long last one.
            var secondsInBand = Math.Min(seconds - band.MinHour * SecondsPerHour, SecondsPerHour);
            if (secondsInBand > 0)
                total += band.Percentage / 100f * income * secondsInBand;
        }

        LastActiveAt = Time.UtcNow;
        OfflineEarnings = (VipOfflineEarningMultiplier * total).Round();
        RecalculatedOfflineEarnings?.Invoke(OfflineEarnings);
    }

    /// <summary>Hands over the offline earnings, multiplied, and leaves none.</summary>
    public ScientificFloat GetOfflineEarnings(int multiplier)
    {
        var collected = ScientificFloat.Zero + OfflineEarnings * multiplier;
        OfflineEarnings = ScientificFloat.Zero;
        return collected;
    }

    private ScientificFloat CalculateIncomePerSecond()
    {
        var income = ScientificFloat.Zero;
        foreach (var ball in Balls.Where(ball => ball.IsPaired))
        {
            var period = Calculations.CalculateAverageBallPeriod(ball.Level, BallSpeedMultiplier * VipBallSpeedMultiplier);
            income += 1 / (2 * period) * Calculations.CalculateEarnedMoney(ball.Level, BallSpeedMultiplier);
        }

        return income.Round();
    }
}
