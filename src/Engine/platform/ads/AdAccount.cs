namespace Sferix.Engine;

/// <summary>The ids by which the ad service knows the game, and each of its kinds of ad, on one platform.</summary>
public sealed record AdAccount(string AppId, string Banner, string Interstitial, string RewardedVideo, string OfferWall)
{
    public string UnitId(AdKind kind) => kind switch
    {
        AdKind.Banner => Banner,
        AdKind.Interstitial => Interstitial,
        AdKind.RewardedVideo => RewardedVideo,
        _ => OfferWall,
    };
}
