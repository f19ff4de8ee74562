namespace Sferix.Sandbox;

/// <summary>What the ads that cover the game share: a backdrop, the mark of a test, and a button that dismisses them.</summary>
public abstract class FullScreenAd : SandboxDialog
{
    private protected FullScreenAd(string name, string backdrop, AdCallbacks? callbacks) : base(name)
    {
        Dismiss = () => Close(callbacks?.Dismissed);
        this.With(
            Look.Picture(backdrop, Screen.Size.X, Screen.Size.Y),
            Stage,
            Look.Tag("TEST AD").Left(40).Top(56),
            Look.CloseButton(Dismiss).Right(40).Top(40),
            Look.Line("A made-up ad. Nothing is sold and nothing leaves this machine.", 32, Color.White.WithAlpha(0.8f), 1000)
                .Bottom(48));
    }

    /// <summary>Holds the ad itself, behind the mark and the button.</summary>
    private protected SceneObject Stage { get; } = new("Stage") { ClipsChildren = true };

    private protected Action Dismiss { get; }

    /// <summary>Lets a picture float up and down for as long as it shows.</summary>
    private protected static Image Floating(Image picture, float seconds)
    {
        picture.AnchoredMoveTo(picture.AnchoredPosition + new Vector2(0, 36), seconds)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopType.Yoyo).Unscaled();
        return picture;
    }
}
