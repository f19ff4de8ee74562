/*
 * Each scenario names one overlay request, and Show opens it over the mid-game board and waits
 * half a second. The result overlays share one content type and differ only in their result type.
 */
using static Game.Scripts.Models.NavParams.ResultOverlayParams;

namespace Sferix.Playtest;

/// <summary>The overlays.</summary>
internal static class OverlayShots
{
    [Shot]
    public static void Loading() => Show(new OverlayParams(ContentTypes.LoadingOverlay, showBackgroundImage: false));

    [Shot]
    public static void NoInternet() => Show(new OverlayParams(ContentTypes.NoInternetOverlay));

    [Shot]
    public static void PurchaseSuccess() => Show(new OverlayParams(ContentTypes.PurchaseSuccessOverlay));

    [Shot]
    public static void PurchaseFailed() => Show(new OverlayParams(ContentTypes.PurchaseFailedOverlay));

    [Shot]
    public static void SpeedUpResult() => Show(new ResultOverlayParams(ResultTypes.SpeedUp, ContentTypes.ResultOverlay));

    [Shot]
    public static void CoinResult() => Show(new ResultOverlayParams(ResultTypes.Coin, ContentTypes.ResultOverlay));

    [Shot]
    public static void BoxResult() => Show(new ResultOverlayParams(ResultTypes.Box, ContentTypes.ResultOverlay));

    /// <summary>
    /// The request is an argument, so it is built before the game is launched; only opening it has
    /// to wait for the launch.
    /// </summary>
    private static void Show(OverlayParams request)
    {
        var game = Play.From(Saves.MidGame);
        Nav.Overlay.Open(request);
        game.Wait(seconds: 0.5);
    }
}
