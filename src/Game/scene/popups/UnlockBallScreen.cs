namespace Sferix.Game.Scene;

/// <summary>The birth of a ball. It takes the whole dimmed screen, where lightning and rays show best.</summary>
internal static class UnlockBallScreen
{
    private const float StageHeight = 300;

    public static UnlockBallPopup Build(ShopBallCollection balls)
    {
        var (first, second, unlocked) = (Kit.Frame(400).At(-170, 0), Kit.Frame(400).At(170, 0), Kit.Frame(500));
        var (speed, earning) = (Kit.Bar(Palette.Blue, 420, 40), Kit.Bar(Palette.Gold, 420, 40));
        var (lightning, embers) = (Lightning(), Effects.Sparkles(860, 640));
        var (silhouette, close) = (Kit.Frame(130).Tinted(Color.Black), Kit.TextButton(Palette.Green, "Continue").Named("Close"));
        var popup = new UnlockBallPopup
        {
            CloseButton = close,
            BallCollection = balls,
            _firstMergedBall = first,
            _secondMergedBall = second,
            _unlockedBall = unlocked,
            _lightningParticle = lightning,
            _backgroundParticle = embers,
            _speedFillImage = speed.Fill,
            _earningFillImage = earning.Fill,
            _speedContainer = Kit.Grade("speed", "Speed", speed, Palette.Cream).With(new PopIn()).At(0, -90),
            _earningContainer = Kit.Grade("earning", "Earning", earning, Palette.Cream).With(new PopIn(0.1f)).At(0, -218),
            _unshownBallImage = silhouette,
            _unshownBall = Teaser(silhouette).At(0, -374),
            _firstPhase = new SceneObject("Fusion")
            {
                Glow(Palette.Blue.Bottom), first, second, lightning, Effects.Bolt(240),
            }.At(0, StageHeight),
            _secondPhase = new SceneObject("Reveal")
            {
                Glow(Palette.Gold.Bottom),
                Effects.Rays(860),
                Effects.Ripple(1300, playOnEnable: true),
                Effects.StarBurst(520, playOnEnable: true),
                Effects.Confetti(playOnEnable: true).At(0, 200),
                embers,
                unlocked,
                Kit.Slab(Palette.Gold, 640, 150, Kit.Title("New ball!")).At(0, 370).With(new PopIn()),
            }.At(0, StageHeight).Inactive(),
        };
        return popup.Showing(
            popup._firstPhase,
            popup._secondPhase,
            popup._speedContainer,
            popup._earningContainer,
            popup._unshownBall,
            close.At(0, -556));
    }

    private static Image Glow(Color color) => Kit.Picture("Effects/glow", 1080, 1080).Tinted(color);

    /// <summary>Bolts that crackle at every angle, stretched across the two balls.</summary>
    private static ParticleSystem Lightning() => new(Sprite.Load("Effects/lightning"))
    {
        Scale = new Vector2(1.5f, 1),
        Duration = float.PositiveInfinity,
        Burst = 3,
        EmissionRate = 36,
        MaxParticles = 8,
        Lifetime = (0.08f, 0.18f),
        ParticleSize = (520, 820),
        Spin = (-30, 30),
        Colors = [Color.White, Palette.Ice, Palette.Yellow],
    };

    private static Image Teaser(Image silhouette) => Kit.Plate(Palette.Muted, 440, 156).Named("Teaser").With(
        Kit.Label("Next ball", size: 48, width: 240).Left(28),
        silhouette.Right(22).With(Kit.Label("?", size: 72, width: 80)),
        new PopIn());
}
