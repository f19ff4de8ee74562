/*
 * Draws the video player's output into a render texture that the feed image shows. PlayVideo makes
 * a new texture for each showing, and the feed stays off until then and after StopVideo.
 */
namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion;

/// <summary>The surface on which a promotion's video plays.</summary>
internal sealed class CrossPromotionVideoElement : Behaviour
{
    private const int TextureWidth = 360;
    private const int TextureHeight = 480;

    private RenderTexture? _renderTexture;

    public required RawImage Feed { get; init; }
    public required VideoPlayer Video { get; init; }

    public void Prepare()
    {
        ReleaseTexture();
        Video.Prepare();
    }

    public void PlayVideo()
    {
        // The earlier texture is released before its reference is overwritten, since nothing here
        // could reach it afterwards.
        ReleaseTexture();
        CreateRenderTexture();
        Feed.Enabled = true;
        Video.Play();
    }

    public void StopVideo()
    {
        Feed.Enabled = false;
        Video.Stop();
    }

    protected override void OnCreate() => Feed.Enabled = false;

    protected override void OnDestroy() => ReleaseTexture();

    /// <summary>
    /// The player's target and the feed must be the same texture, or the feed would not show the
    /// video.
    /// </summary>
    private void CreateRenderTexture() =>
        Feed.Texture = Video.TargetTexture = _renderTexture = new RenderTexture(TextureWidth, TextureHeight);

    private void ReleaseTexture() => _renderTexture?.Release();
}
