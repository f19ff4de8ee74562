/*
 * Runs one tween over the length of the video, which calls ShowMoment to place the rocket, the
 * progress bar and the countdown. When it ends, Complete swaps the warning for the collect button
 * and reports the reward. That button only dismisses the ad, so the reward is reported before the
 * dismissal and does not depend on the tap.
 */
using static System.FormattableString;

namespace Sferix.Sandbox;

/// <summary>The rewarded test video: a rocket flies for five seconds. Closed early, it earns nothing.</summary>
public sealed class VideoAd : FullScreenAd
{
    public const float Seconds = 5;

    private static readonly Vector2 LaunchPoint = new(-330, -330);
    private static readonly Vector2 LandingPoint = new(40, 70);

    private readonly Image _rocket = Look.Picture("rocket", 250, 450).Rotated(-42);
    private readonly Image _progress = Look.Plate(Look.Yellow, Look.ContentWidth, 28);
    private readonly Text _countdown = Look.Line("", 60).Bottom(380);
    private readonly Text _warning = Look.Line("Close it early and there is no reward.", 38, Look.Lilac).Bottom(220);
    /// <summary>
    /// Made in the constructor because it needs Dismiss, which the base constructor sets after the
    /// field initializers have run.
    /// </summary>
    private readonly Button _collect;

    internal VideoAd(AdCallbacks? callbacks) : base(nameof(VideoAd), "space", callbacks)
    {
        _collect = Look.MainButton("Collect reward", Dismiss, width: 640).Bottom(150).Inactive();
        Stage.With(
            Look.Line("Comet Courier", 124, width: 960).Top(230),
            Look.Line("Any parcel, any planet, five seconds", 48, Look.Lilac, width: 960).Top(390),
            Floating(Look.Picture("planet", 520, 380).At(230, 230), seconds: 2),
            _rocket,
            _countdown,
            Look.Plate(Look.Dusk, Look.ContentWidth, 28).Bottom(320).With(_progress),
            _warning,
            _collect);
        ShowMoment(0);
        // The tweened value is the elapsed time, from 0 to 5 in 5 seconds; any ease but a linear
        // one would make the countdown run unevenly.
        Tweens.To(this, static () => 0f, ShowMoment, Seconds, Seconds).WithEase(Ease.Linear).Unscaled()
            .OnComplete(() => Complete(callbacks));
    }

    public bool IsCompleted => _collect.IsActive;

    /// <summary>
    /// At 2.5 seconds part is 0.5: the bar is half full, the countdown rounds up to 3, and the
    /// rocket is midway, near (-145, -130), at scale 0.825. The sine sways it by up to 10 to either
    /// side.
    /// </summary>
    private void ShowMoment(float seconds)
    {
        var part = seconds / Seconds;
        _progress.FillAmount = part;
        _countdown.Value = Invariant($"Reward in {MathF.Ceiling(Seconds - seconds)}");
        _rocket.AnchoredPosition = Vector2.Lerp(LaunchPoint, LandingPoint, part) + new Vector2(MathF.Sin(seconds * 5) * 10, 0);
        _rocket.Scale = new Vector2(1 - part * 0.35f);
    }

    private void Complete(AdCallbacks? callbacks)
    {
        // Closed in this very frame: its dismissal has been reported already.
        if (!AcceptsInput)
            return;

        (_countdown.Value, _countdown.Color, _progress.Color) = ("Reward earned!", Look.Mint, Look.Mint);
        _warning.SetActive(false);
        _collect.SetActive(true);
        callbacks?.Completed?.Invoke();
    }
}
