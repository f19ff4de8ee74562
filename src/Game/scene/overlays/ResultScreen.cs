/*
 * Builds the result overlay with its three prizes, speed-up, coins and golden boxes, stacked in
 * the same place. Result gives them a common glow, rays, headline and sparkles and leaves them
 * inactive, so a prize is seen once its container is activated. Wind and Bolt add the extra
 * decoration of the speed-up.
 */
namespace Sferix.Game.Scene;

/// <summary>A prize in a burst of light, straight on the dimmed screen.</summary>
internal static class ResultScreen
{
    private const float PrizeHeight = 80;

    public static ResultOverlay Build()
    {
        // Ball and multiplier are made first because both go to two places: a field of the overlay
        // and the contents of the speed-up container.
        var ball = Kit.Picture("Balls/12", 440, 440);
        var multiplier = Kit.Label(size: 190, color: Palette.Yellow).At(0, -380);
        var overlay = new ResultOverlay
        {
            _blackBall = ball,
            _speedMultiplierText = multiplier,
            _speedupContainer = Result("Speed up!", Palette.Blue, Wind(), ball, Bolt(-330, 14), Bolt(330, -14), multiplier),
            _coinContainer = Result("Earning bonus!", Palette.Gold, Kit.Icon("coin-pile", 460)),
            _boxContainer = Result("Golden boxes!", Palette.Gold, Kit.GoldenBoxes(400)),
            _flashParticles = [Effects.Ripple(1200).At(0, PrizeHeight), Effects.StarBurst(480).At(0, PrizeHeight)],
        };
        // The flash effects come last and so lie over the containers. Both are placed 80 above the
        // middle, so the bursts share the prize's centre.
        return overlay.Showing(
            [overlay._speedupContainer, overlay._coinContainer, overlay._boxContainer, .. overlay._flashParticles]);
    }

    private static SceneObject Result(string title, Swatch swatch, params IEnumerable<ScenePart> prize) =>
        new SceneObject(title) { Effects.Glow(swatch), Effects.Rays(860, swatch.Top.WithAlpha(0.7f)) }
            .With([Kit.Headline(swatch, title).At(0, 400), .. prize, Effects.Sparkles(700, 600, swatch.Top)])
            .At(0, PrizeHeight).Inactive();

    private static SceneObject Bolt(float x, float degrees) => Effects.Bolt(230).At(x, 120).Rotated(degrees);

    /// <summary>Lines that rush past the ball, each at its own pace.</summary>
    private static SceneObject Wind()
    {
        // Two points without size, 1520 apart, which the five lines share as their targets.
        var (left, right) = (new SceneObject("Left").Sized(0).At(-760, 0), new SceneObject("Right").Sized(0).At(760, 0));
        return new SceneObject("Wind")
        {
            left, right, Line(230, 0.5f), Line(100, 0.36f), Line(-20, 0.6f), Line(-130, 0.42f), Line(-230, 0.54f),
        };

        // A line starts at x = 760, where the right target is; the differing seconds keep the
        // lines out of step.
        Image Line(float y, float seconds) => Kit.Plate(Palette.Ice.WithAlpha(0.8f), 320, 14, radius: 7).At(760, y).With(
            new SpeedUpResultAnimBehaviour
            {
                _time = seconds,
                _directionModifier = true,
                _leftTarget = left,
                _rightTarget = right,
            });
    }
}
