namespace Sferix.Game.Scene;

/// <summary>A prize in a burst of light, straight on the dimmed screen.</summary>
internal static class ResultScreen
{
    private const float PrizeHeight = 80;

    public static ResultOverlay Build()
    {
        var ball = Kit.Picture("Balls/12", 440, 440);
        var multiplier = Kit.Label(size: 190, color: Palette.Yellow).At(0, -380);
        var overlay = new ResultOverlay
        {
            _blackBall = ball,
            _speedMultiplierText = multiplier,
            _speedupContainer = Result("Speed up!", Palette.Ice, ball, multiplier),
            _coinContainer = Result("Earning bonus!", Palette.Yellow, Kit.Icon("coin-pile", 460)),
            _boxContainer = Result("Golden boxes!", Palette.Yellow, Box(300).At(-220, -40).Rotated(12), Box(300).At(220, -40).Rotated(-12), Box(400)),
            _flashParticles = [Effects.Ripple(1200).At(0, PrizeHeight), Effects.StarBurst(480).At(0, PrizeHeight)],
        };
        return overlay.Showing([overlay._speedupContainer, overlay._coinContainer, overlay._boxContainer, .. overlay._flashParticles]);
    }

    private static SceneObject Result(string title, Color light, params IEnumerable<ScenePart> prize) =>
        new SceneObject(title) { Effects.Rays(900, light.WithAlpha(0.55f)), Kit.Label(title, size: 110, width: 960).At(0, 420) }
            .With(prize).With(Effects.Sparkles(700, 600, light)).At(0, PrizeHeight).Inactive();

    private static Image Box(float size) => Kit.Picture("Boxes/golden", size, size);
}
