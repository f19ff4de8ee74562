namespace Sferix.Playtest;

/// <summary>One player's time with one save, as far as it has come. Each launch of the game hands it on to the next.</summary>
internal sealed record Run(Career Career, int Seed)
{
    public int Launches { get; init; }

    public int Actions { get; init; }

    /// <summary>Simulated time with the game on the screen.</summary>
    public TimeSpan Played { get; init; }

    public DateTime Date { get; init; } = ManualClock.DefaultStart;

    /// <summary>What the next launch may find in the save: one thing after a quit, one of several after a crash.</summary>
    public Holdings[] Expected { get; init; } = [];

    public string[] LastActions { get; init; } = [];

    /// <summary>Where the player stands at the end, or what went wrong. Null while the run goes on.</summary>
    public string? Outcome { get; init; }

    public bool HasFailed { get; init; }

    public string Name => $"{Career.ToString().ToLowerInvariant()} {Seed}";

    public TimeSpan Length => Career == Career.Careless ? TimeSpan.FromMinutes(6) : TimeSpan.FromHours(2);
}
