/*
 * Draws a fixed strip as wide as the screen, on a canvas of its own at the banner depth. It has no
 * callbacks and no timer: SandboxAds makes it at the first showing, then keeps it and switches it
 * on and off.
 */
namespace Sferix.Sandbox;

/// <summary>The test ad in the strip at the bottom of the screen.</summary>
public sealed class BannerAd : SceneObject
{
    private const float Height = 120;

    internal BannerAd() : base(nameof(BannerAd))
    {
        RaycastTarget = true;
        this.Sized(Screen.Size.X, Height).Bottom(0).AtDepth(SandboxDepth.Banner).With(
            new RawImage(Texture.White) { Color = Color.Hex(0x0B4F5C) },
            new RawImage(Texture.White) { Color = Look.Yellow }.Sized(Screen.Size.X, 4).Top(0),
            Look.Picture("melon", 92, 92).Left(36),
            Look.Line("Moon Melon", 46, width: 660).AlignedLeft().Left(152).Top(14),
            Look.Line("The fizziest drink that nobody sells", 30, Look.Mint, width: 660).AlignedLeft().Left(152).Top(68),
            Look.Tag("TEST AD", width: 190, height: 60).Right(32));
    }
}
