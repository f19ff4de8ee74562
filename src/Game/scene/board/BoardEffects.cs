namespace Sferix.Game.Scene;

/// <summary>The particles of the board.</summary>
internal static class BoardEffects
{
    /// <summary>Sparks about the two balls as they swing out, and stars that fly when they meet.</summary>
    public static ParticleSystem MergeBurst() => new ParticleSystem(Sprite.Load("Effects/sparkle"))
    {
        Burst = 6,
        Lifetime = (0.15f, 0.3f),
        Speed = (20, 80),
        ParticleSize = (30, 54),
        Colors = [Color.White, Palette.Yellow],
    }.Sized(180, 110).With(Late(Effects.Ripple(size: 280), 0.18f), Late(Effects.StarBurst(reach: 150), 0.18f));

    /// <summary>A comet of experience, on its way to the level counter.</summary>
    public static ParticleSystem ExperienceSparks() => new ParticleSystem(Sprite.Load("Effects/star"))
    {
        InWorldSpace = true,
        Duration = float.PositiveInfinity,
        EmissionRate = 60,
        MaxParticles = 24,
        Lifetime = (0.2f, 0.38f),
        Speed = (20, 110),
        ParticleSize = (26, 50),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Colors = [Palette.Ice, Palette.Green.Top, Color.White],
    }.Sized(16);

    /// <summary>Throws as many puffs as the ball's level allows it.</summary>
    public static ParticleSystem BounceDust() => new ParticleSystem(Sprite.Load("Effects/puff"))
    {
        Burst = 26,
        Lifetime = (0.22f, 0.4f),
        Speed = (160, 420),
        Direction = (-8, 188),
        Gravity = 500,
        Drag = 5,
        ParticleSize = (16, 28),
        EndScale = 1.6f,
        Fade = (0, 0.8f),
        Colors = [Color.White.WithAlpha(0.55f), Palette.Ice.WithAlpha(0.45f)],
    }.Sized(90, 0);

    public static ParticleSystem SpeedStreaks() => new ParticleSystem(Sprite.Load("Effects/streak"))
    {
        InWorldSpace = true,
        Duration = float.PositiveInfinity,
        EmissionRate = 24,
        MaxParticles = 7,
        Lifetime = (0.16f, 0.26f),
        ParticleSize = (60, 96),
        Fade = (0, 0.9f),
        Colors = [Palette.Ice, Color.White],
    }.Sized(100, 60);

    /// <summary>Greets a ball that appears above its slot.</summary>
    public static ParticleSystem Arrival() =>
        Effects.StarBurst(reach: 110, colors: [Palette.Ice, Color.White]).With(Effects.Ripple(size: 230, color: Palette.Ice));

    /// <summary>Confetti for the moment in which the box is gone.</summary>
    public static ParticleSystem Unboxing() => new(Sprite.Load("Effects/confetti"))
    {
        PlayOnEnable = true,
        Delay = 0.36f,
        Burst = 18,
        Lifetime = (0.6f, 0.95f),
        Speed = (420, 900),
        Direction = (30, 150),
        Gravity = 1500,
        Drag = 2.5f,
        ParticleSize = (20, 32),
        Spin = (-500, 500),
        Colors = Palette.Festive,
    };

    public static ParticleSystem Halo(Color color) => new(Sprite.Load("Effects/rays"))
    {
        PlayOnEnable = true,
        Burst = 1,
        MaxParticles = 1,
        Lifetime = 0.9f,
        ParticleSize = 170,
        EndScale = 1.5f,
        Spin = 110,
        Fade = (0.25f, 0.45f),
        Colors = [color],
    };

    /// <summary>What is left in the cell of a trashed ball.</summary>
    public static SceneObject TrashSmoke() => new ParticleSystem(Sprite.Load("Effects/puff"))
    {
        Name = "TrashSmoke",
        PlayOnEnable = true,
        Burst = 10,
        MaxParticles = 10,
        Lifetime = (0.35f, 0.6f),
        Speed = (80, 260),
        Gravity = -260,
        Drag = 4,
        ParticleSize = (44, 70),
        EndScale = 1.4f,
        Fade = (0, 0.7f),
        Colors = [Palette.Grey.Top, Color.White],
    }.With(new SelfRecyclingParticleBehaviour());

    private static ParticleSystem Late(ParticleSystem particles, float seconds)
    {
        particles.Delay = seconds;
        return particles;
    }
}
