namespace Sferix.Game.Scene;

/// <summary>The start of the store with the screens that it brings. <see cref="Navigation"/> puts them on their layers.</summary>
internal static class Monetization
{
    public static GameMonetizationController Build()
    {
        var monetization = new GameMonetizationController
        {
            SubscriptionAsyncPopup = SubscriptionScreen.Build(out var video),
            RateUsPopup = RateUsScreen.Build(),
            PurchaseFailedOverlay = MessageScreens.PurchaseFailed(),
            PurchaseSuccessOverlay = MessageScreens.PurchaseSuccess(),
        };
        new SceneObject("Monetization").With(monetization, video, video.Video);
        return monetization;
    }
}
