namespace Sferix.Sandbox;

/// <summary>The test ad that comes between two screens of the game. It can be closed at once.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(AdCallbacks? callbacks) : base(nameof(InterstitialAd), "lagoon", callbacks) => Stage.With(
        Look.Line("Moon Melon", 140, width: 960).Top(250),
        Look.Line("The fizziest drink that nobody sells", 50, Look.Mint, width: 960).Top(430),
        Floating(Look.Picture("melon", 260, 260).CenteredAt(210, 780).Rotated(24), seconds: 1.7f),
        Floating(Look.Picture("can", 440, 760).CenteredAt(540, 1030).Rotated(-8), seconds: 1.3f),
        Floating(Look.Picture("melon", 320, 320).CenteredAt(850, 1290).Rotated(-18), seconds: 2.1f),
        Look.MainButton("Back to the game", Dismiss, width: 640).Bottom(190));
}
