namespace Sferix.Game.Scene;

/// <summary>The ad layer with its ids, and the policy over it.</summary>
internal static class Advertising
{
    public static SceneObject Build()
    {
        var layer = new ZolAd
        {
            Android = true,
            AndroidId = "sferix-android",
            BannerIdAndroid = "android-banner",
            InterstitialIdAndroid = "android-interstitial",
            RewardedIdAndroid = "android-rewarded",
            OfferWallIdAndroid = "android-offer-wall",
            iOS = true,
            iOSId = "sferix-iphone",
            BannerIdiOS = "iphone-banner",
            InterstitialIdiOS = "iphone-interstitial",
            RewardedIdiOS = "iphone-rewarded",
            OfferWallIdiOS = "iphone-offer-wall",
            SucceedRewardedInEditor = true,

            // The game asks for the banner before the policy has chosen the formats, and that wish must be kept.
            IsBannerActive = true,
        };
        return new SceneObject("Advertising") { layer, new AdController { _zolAd = layer } };
    }
}
