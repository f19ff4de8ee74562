/*
 * Each scenario launches the mid-game save with four kinds of ads enabled, lets eight seconds
 * pass, then asks for one ad or prompt and waits briefly. ShotsCommand takes the picture as soon
 * as the method returns, so the last wait or click decides the moment shown.
 */
namespace Sferix.Playtest;

/// <summary>The sandbox's ads and rating prompt, and the game's offer of VIP for a rating.</summary>
internal static class AdShots
{
    [Shot]
    public static void Banner() => Launch();

    [Shot]
    public static void Interstitial() => Show(ads => ads.StartInterstitialAd());

    [Shot]
    public static void Video() => Show(ads => ads.StartRewardedVideo(reason: ""), seconds: 2.2);

    /// <summary>
    /// Starts the same video as the scenario above and differs only in the wait, 5.5 seconds
    /// against 2.2, to catch a later moment.
    /// </summary>
    [Shot]
    public static void VideoCompleted() => Show(ads => ads.StartRewardedVideo(reason: ""), seconds: 5.5);

    [Shot]
    public static void OfferWall() => Show(ads => ads.StartOfferWall()).Click("Send a parcel/Do it");

    [Shot]
    public static void TestScreen() => Show(ads => ads.TestUI());

    [Shot]
    public static void RatingPrompt() => Show(_ => RateUsController.Instance.Show());

    [Shot]
    public static void RatingGift() =>
        Show(_ => Nav.Popup.Register(new RateUsPopupParams(3, ContentTypes.RateUsPopup)), seconds: 1.5);

    [Shot]
    public static void LongestRatingGift() =>
        Show(_ => Nav.Popup.Register(new RateUsPopupParams(525_599, ContentTypes.RateUsPopup)), seconds: 1.5);

    private static Play Launch()
    {
        var game = Play.From(Saves.MidGame);
        game.Find<ZolAd>()
            .EnableAds(enableBanner: true, enableInterstitial: true, enableRewardedVideo: true, enableOfferWall: true);
        game.Wait(seconds: 8);
        return game;
    }

    /// <summary>
    /// Takes a delegate so that the request, and any Instance it reads, is evaluated only after the
    /// launch.
    /// </summary>
    private static Play Show(Action<ZolAd> show, double seconds = 0.5)
    {
        var game = Launch();
        show(game.Find<ZolAd>());
        game.Wait(seconds);
        return game;
    }
}
