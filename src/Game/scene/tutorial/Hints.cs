/*
 * Creates the hint controller together with the marks it needs on the screen. Places are given as
 * scene objects, while the shifts of the hand from its target are fractions of the screen, made by
 * Lessons.Pixels.
 */
namespace Sferix.Game.Scene;

/// <summary>The controller of the idle hints, with the points that they lead the hand to.</summary>
internal static class Hints
{
    public static HintController Build(ShopBallCollection balls, Button buyButton)
    {
        var hints = new HintController
        {
            _ballCollection = balls,
            _purchaseButton = buyButton,
            _jumpArea = Point("JumpHint", 540, 720),
            _swipeHintStart = Point("SwipeHintStart", 200, 600),
            _swipeHintEnd = Point("SwipeHintEnd", 880, 600),
            _ballHintOffset = Lessons.OnBall,
            _buttonHintOffset = Lessons.Pixels(-90, 56),
            _superBallHintOffset = Lessons.Pixels(0, -30),
        };
        // The marks are children of the object that carries the controller, which is the one thing
        // handed back.
        new SceneObject("Hints").With(hints, hints._jumpArea, hints._swipeHintStart, hints._swipeHintEnd);
        return hints;
    }

    /// <summary>
    /// With no size, the object's centre is the point itself.
    /// </summary>
    private static SceneObject Point(string name, float fromLeft, float fromTop) =>
        new SceneObject(name).Sized(0).CenteredAt(fromLeft, fromTop);
}
