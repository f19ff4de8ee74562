/*
 * Gives the trail's camera a screen-sized render texture at the start, hands the same texture to
 * the raw image, and releases it on destruction.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Shows what the trail's camera sees on its object's raw image.</summary>
internal sealed class CanvasTrailRenderer : Behaviour
{
    public required Camera TrailCamera { get; init; }

    public RawImage? ImageComponent { get; private set; }

    protected override void OnStart()
    {
        // An earlier texture is released first, because the assignment below drops the camera's
        // reference to it.
        TrailCamera.TargetTexture?.Release();
        TrailCamera.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        ImageComponent = SceneObject.Get<RawImage>();
        ImageComponent?.Texture = TrailCamera.TargetTexture;
        ImageComponent?.Color = ImageComponent.Color.WithAlpha(1);
    }

    protected override void OnDestroy() => TrailCamera.TargetTexture?.Release();
}
