namespace Sferix.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Whether it plays each time that it becomes active.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of emission; infinite for a system that runs until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Particles thrown at once when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float EmissionRate { get; set; }

    public int MaxParticles { get; set; } = 100;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; init; }

    public Spread ParticleSize { get; init; } = 32;

    /// <summary>A particle's size at its death, as a multiple of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins begins at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>The fractions of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Each particle takes one of these as its tint.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Whether particles stay behind when the system moves, rather than move with it.</summary>
    public bool InWorldSpace { get; init; }
}
