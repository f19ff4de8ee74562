namespace Sferix.Engine;

/// <summary>What must hold for the rating prompt to appear. Each is no obstacle until it is set.</summary>
public sealed record RatingConditions
{
    public int MinSessions { get; init; }

    public int MinCustomEvents { get; init; }

    public TimeSpan DelayAfterInstall { get; init; }

    public TimeSpan DelayAfterLaunch { get; init; }

    public TimeSpan PostponeCooldown { get; init; }

    public bool RequiresInternet { get; init; }
}
