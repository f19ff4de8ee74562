/*
 * Makes the moving pieces of a reward: the amounts that float up, the flights to a counter, the
 * bursts and the coin rain. Flight only connects what it is given: the caller owns the start, the
 * target, the glow and the burst, and has to put the flight's object into the scene itself. The
 * floating amounts share one static list, through which they avoid covering each other.
 */
namespace Sferix.Game.Scene;

/// <summary>How money looks while it moves.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// Must be one list for all amounts, since each compares itself with those in it. KeepsClear
    /// adds an amount when it becomes visible and takes it out when it is hidden or disabled.
    /// </summary>
    private static readonly List<SceneObject> ShownAmounts = [];

    /// <summary>The amount that rises from a bounce.</summary>
    public static Template FloatingText { get; } = new(() =>
    {
        // The label's size also decides when two amounts collide: they do if they are nearer than
        // its width and its height at once. At equal height, 100 apart collides and 168 apart does
        // not.
        var amount = Kit.Label(size: 42, width: 168, color: Palette.Yellow).Named("FloatingText");
        return amount.With(new ScrollingCombatTextElement { TextView = amount }, new KeepsClear(ShownAmounts));
    });

    /// <summary>A handful of coins or crystals that flies to a counter's icon.</summary>
    public static MovingParticleElement Flight(
        string icon, Color color, SceneObject start, SceneObject target, ParticleSystem glow, ParticleSystem burst)
    {
        // The wake and the star burst are new for each flight, while the glow and the burst
        // already hang on the target's icon and are therefore not added below.
        var flight = new MovingParticleElement
        {
            _startPosition = start,
            _target = target,
            _particle = Wake(icon).With(Effects.StarBurst(reach: 220, colors: [color, Color.White])),
            _coinExplosionParticle = burst,
            _coinParticleGlow = glow,
        };
        new SceneObject("Flight") { flight, flight._particle, Kit.Icon(icon, 108) }.Sized(108).Inactive();
        return flight;
    }

    /// <summary>Small coins or crystals that spring up and fall.</summary>
    public static ParticleSystem Burst(string icon, float speed = 420) => new(Sprite.Load($"Icons/{icon}"))
    {
        Burst = 10,
        Lifetime = (0.5f, 0.8f),
        Speed = (speed / 2, speed),
        Direction = (10, 170),
        Gravity = 1500,
        ParticleSize = (30, 48),
        Spin = (-300, 300),
    };

    /// <summary>Coins that fall over the trampoline while the earning bonus runs.</summary>
    public static ParticleSystem CoinRain() => new ParticleSystem(Sprite.Load("Icons/coin"))
    {
        Name = "CoinRain",
        PlayOnEnable = true,
        Duration = float.PositiveInfinity,
        EmissionRate = 12,
        MaxParticles = 28,
        Lifetime = (1.4f, 1.7f),
        Speed = (180, 300),
        Direction = (262, 278),
        Gravity = 180,
        ParticleSize = (28, 54),
        Spin = (-160, 160),
        Fade = (0.1f, 0.3f),
    }.Sized(1040, 0).Top(200);

    /// <summary>
    /// World space leaves the particles behind as the icon flies on, which draws the tail. In its
    /// 0.62 seconds it emits about 37 (60 a second) besides the first 6.
    /// </summary>
    private static ParticleSystem Wake(string icon) => new ParticleSystem(Sprite.Load($"Icons/{icon}"))
    {
        InWorldSpace = true,
        Duration = 0.62f,
        Burst = 6,
        EmissionRate = 60,
        Lifetime = (0.25f, 0.36f),
        Speed = (120, 380),
        ParticleSize = (48, 76),
        EndScale = 0.5f,
        Spin = (-200, 200),
    }.Sized(60);
}
