namespace Zolvarin.Plugins.ZolAd;

/// <summary>The formats of ad.</summary>
internal enum AdFormat
{
    None,
    Banner,
    Interstitial,
    RewardedVideo,
    OfferWall,
}
