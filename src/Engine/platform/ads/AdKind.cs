namespace Sferix.Engine;

/// <summary>The kinds of ad that the service has.</summary>
public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
    OfferWall,
}
