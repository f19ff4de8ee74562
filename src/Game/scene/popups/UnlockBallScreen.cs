/*
 * Builds the unlock popup as two phases on one spot, 300 above the middle: the fusion of two
 * balls, active at first, and the reveal of the new one, inactive at first. Below come the speed
 * and earning facts, a teaser for the next ball and the continue button. Widgets that go both into
 * the popup's fields and into the scene are made first as locals.
 */
namespace Sferix.Game.Scene;

/// <summary>The birth of a ball. It takes the whole dimmed screen, where lightning and rays show best.</summary>
internal static class UnlockBallScreen
{
    private const float StageHeight = 300;

    public static UnlockBallPopup Build(ShopBallCollection balls)
    {
        // Frames of 400 centred at -170 and 170 overlap by 60 in the middle, where the lightning
        // is.
        var (first, second, unlocked) = (Kit.Frame(400).At(-170, 0), Kit.Frame(400).At(170, 0), Kit.Frame(500));
        var (speed, earning) = (Kit.GradeBar(Palette.Blue), Kit.GradeBar(Palette.Gold));
        // Neither system is given playOnEnable, unlike the ripple, stars and confetti of the
        // reveal; the popup holds both in fields. Once playing, the lightning has no end of its
        // own, as its Duration is infinite, and MaxParticles caps it at 8 bolts at a time.
        var (lightning, embers) = (Lightning(), Effects.Sparkles(860, 640));
        var (silhouette, close) = (Kit.Frame(104).Tinted(Color.Black), Kit.ContinueButton());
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
            _speedContainer = Kit.Fact(Palette.Cream, Kit.Icon("speed"), "Speed", speed).With(new PopIn()).At(0, -90),
            _earningContainer = Kit.Fact(Palette.Cream, Kit.Icon("earning"), "Earning", earning)
                .With(new PopIn(0.1f)).At(0, -218),
            _unshownBallImage = silhouette,
            _unshownBall = Teaser(silhouette).At(0, -346),
            _firstPhase = new SceneObject("Fusion")
            {
                Effects.Glow(Palette.Blue), first, second, lightning, Effects.Bolt(240),
            }.At(0, StageHeight),
            _secondPhase = new SceneObject("Reveal")
            {
                Effects.Glow(Palette.Gold),
                Effects.Rays(860),
                Effects.Ripple(1300, playOnEnable: true),
                Effects.StarBurst(520, playOnEnable: true),
                Effects.Confetti(playOnEnable: true).At(0, 200),
                embers,
                unlocked,
                Kit.Headline(Palette.Gold, "New ball!").At(0, 370),
            }.At(0, StageHeight).Inactive(),
        };
        // The facts and the teaser lie beside the phases, not inside them, so switching phases
        // does not show or hide them.
        return popup.Showing(
            popup._firstPhase,
            popup._secondPhase,
            popup._speedContainer,
            popup._earningContainer,
            popup._unshownBall,
            close.At(0, -520));
    }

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

    /// <summary>
    /// Takes the silhouette from the caller, because the popup also keeps it in a field, and lays
    /// the question mark over it.
    /// </summary>
    private static Image Teaser(Image silhouette) => Kit.Fact(
        Palette.Cream,
        silhouette.With(Kit.Label("?", size: 56, width: 60)),
        "Next ball",
        Kit.Note("Merge two to find out!", size: 42, width: 440)).Named("Teaser").With(new PopIn());
}
