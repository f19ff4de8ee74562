namespace Sferix.Game.Scene;

/// <summary>The dim with its soft round hole, and the sheet that stops the pointer before the dim is up.</summary>
internal static class Spotlight
{
    /// <param name="caption">Comes and goes with the dim.</param>
    public static SceneObject Build(SceneObject caption)
    {
        var circle = Kit.Picture("Effects/spotlight", 512, 512);
        var effect = new FocusMaskEffect
        {
            EffectCamera = new Camera("MaskCamera") { circle },
            OverlayMaterial = new MaskMaterial(),
            FocusRenderer = circle,
            FocusedObjectLayer = Depth.TutorialFocus,
            AnimationTime = 0.7f,
        };
        var dim = Kit.Dim().Tinted(Palette.Dim.WithAlpha(0.74f)).Named("TutorialDim").Inactive();
        dim.Material = effect.OverlayMaterial;
        var blocker = new FullScreenBlockerOverlay { FullScreenBlocker = Kit.Blocker().Inactive() };
        return new SceneObject("Spotlight")
        {
            new MaskEffectController { Effect = effect, EffectOverlays = [dim, caption] },
            blocker,
            new SceneObject("MaskEffect") { effect, effect.EffectCamera }.Inactive(),
            dim,
            blocker.FullScreenBlocker,
            caption.Inactive(),
        }.AtDepth(Depth.TutorialMask);
    }
}
