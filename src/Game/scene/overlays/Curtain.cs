namespace Sferix.Game.Scene;

/// <summary>Shows the game's name in place of the empty board, and fades away once the game has started.</summary>
internal sealed class Curtain : Behaviour
{
    private const float FadeSeconds = 0.45f;

    /// <summary>Lets the board show through, which the eye cannot tell from opaque.</summary>
    public const float NearlyOpaque = 0.99f;

    public static SceneObject Build()
    {
        var logo = new SceneObject("Logo") { Kit.Picture("icon", 320, 320).Top(250), Kit.Label("Sferix", size: 150).Top(570) };
        return new RawImage(Texture.White).Tinted(Palette.Dark).Named(nameof(Curtain))
            .With(new Curtain(), LoadingScreen.Wheel(), logo.AtDepth(Depth.Logo)).AtDepth(Depth.Curtain);
    }

    protected override void OnStart() => GameController.Instance.DoAfterInitialized(() => StartRoutine(Lift()));

    /// <summary>
    /// The board is laid out as the game starts, and the frame that first draws it is slow: its art is rasterised, and the
    /// driver compiles what it needs, also for the curtain through which it shows. That frame is drawn behind the curtain,
    /// which is then only a hair less than opaque. The frame after it still lasts as long as the slow one did, so the fade
    /// begins a frame later, where it would otherwise leap ahead.
    /// </summary>
    private IEnumerator<Wait> Lift()
    {
        SceneObject.Alpha = NearlyOpaque;
        yield return Wait.Frame;
        yield return Wait.Frame;
        SceneObject.AlphaTo(0, FadeSeconds).WithEase(Ease.InQuad).Unscaled().OnComplete(SceneObject.Destroy);
    }
}
