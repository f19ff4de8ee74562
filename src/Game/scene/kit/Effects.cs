namespace Sferix.Game.Scene;

/// <summary>The celebrations that several screens share.</summary>
internal static class Effects
{
    /// <summary>A fountain of paper scraps.</summary>
    public static ParticleSystem Confetti(bool playOnEnable = false, float direction = 90) => new(Art("confetti"))
    {
        PlayOnEnable = playOnEnable,
        Burst = 36,
        Lifetime = (1.4f, 2.2f),
        Speed = (700, 1700),
        Direction = (direction - 40, direction + 40),
        Gravity = 900,
        Drag = 2.4f,
        ParticleSize = (26, 42),
        Spin = (-420, 420),
        Fade = (0, 0.25f),
        Colors = Palette.Festive,
    };

    /// <summary>Stars that fly apart, about as far as <paramref name="reach"/>.</summary>
    public static ParticleSystem StarBurst(float reach, bool playOnEnable = false, Color[]? colors = null) => new(Art("star"))
    {
        PlayOnEnable = playOnEnable,
        Burst = 14,
        Lifetime = (0.4f, 0.7f),
        Speed = (reach * 3, reach * 6),
        Drag = 5,
        ParticleSize = (16 + reach * 0.06f, 24 + reach * 0.14f),
        EndScale = 0.4f,
        Spin = (-240, 240),
        Colors = colors ?? [Palette.Yellow, Color.White],
    };

    /// <summary>One ring that widens to the given size and fades.</summary>
    public static ParticleSystem Ripple(float size, bool playOnEnable = false, Color? color = null) => new(Art("ring"))
    {
        PlayOnEnable = playOnEnable,
        Burst = 1,
        MaxParticles = 2,
        Lifetime = 0.45f,
        ParticleSize = size / 4,
        EndScale = 4,
        Fade = (0, 0.8f),
        Colors = [color ?? Color.White],
    };

    /// <summary>Glints that come and go over an area for as long as it shows.</summary>
    public static ParticleSystem Sparkles(float width, float height, Color? color = null) => new ParticleSystem(Art("sparkle"))
    {
        PlayOnEnable = true,
        Duration = float.PositiveInfinity,
        EmissionRate = 7,
        MaxParticles = 12,
        Lifetime = (0.6f, 1.1f),
        Speed = (5, 25),
        ParticleSize = (24, 56),
        EndScale = 0.6f,
        Fade = (0.35f, 0.5f),
        Colors = [color ?? Palette.Yellow],
    }.Sized(width, height);

    /// <summary>A bolt that grows in and trembles.</summary>
    public static SceneObject Bolt(float size) =>
        new SceneObject("Bolt") { Kit.Picture("Effects/bolt", size, size).With(new LightningBehaviour()) }.Sized(size);

    /// <summary>A pool of light as wide as the screen, for a prize that stands straight on the dim.</summary>
    public static Image Glow(Swatch swatch) => Kit.Picture("Effects/glow", Screen.Width, Screen.Width).Tinted(swatch.Bottom);

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Kit.Picture("Effects/rays", size, size).Tinted(color ?? Palette.Yellow.WithAlpha(0.7f)).With(new Spinner(-18));

    private static Sprite Art(string name) => Sprite.Load($"Effects/{name}");
}
