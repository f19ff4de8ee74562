/*
 * Builds a 1080-wide strip around one 320-wide button, whose hovering picture lies in front of
 * sparkles. The element is created around the button first, because the click handler is a method
 * of that element.
 */
namespace Sferix.Game.Scene;

/// <summary>The winged ball, and the band of sky that it flies through.</summary>
internal static class SuperBallStrip
{
    private const float Height = 260;

    public static SceneObject Build()
    {
        var button = new Button().Sized(320, Height).Named("SuperBall");
        button.Face.With(
            Effects.Sparkles(260, 150).At(-70, 0),
            Kit.Picture("super-ball", 320, 240).With(new Hover(22, seconds: 1.3f, degrees: 7)));
        var strip = new SuperBallElement { SuperBallButton = button };
        return new SceneObject("SuperBallStrip") { strip, button.OnClick(strip.SuperBallButtonClicked) }.Sized(1080, Height);
    }
}
