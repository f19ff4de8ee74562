/*
 * Shows one of three result containers for a second and a half and then closes itself. Show sends
 * the result type through the navigation, and the base overlay calls OnShown, which picks the
 * container, plays the flashes and starts the closing routine. When that routine closes the
 * overlay, OnHidden stops the effects and switches the containers off, ready for the next use.
 */
using static System.FormattableString;
using static Game.Scripts.Models.NavParams.ResultOverlayParams;

namespace Game.Scripts.Views.Overlays;

/// <summary>Flashes up for a moment to confirm a speed-up, an earning bonus or golden boxes.</summary>
internal sealed class ResultOverlay : GameOverlay
{
    private const float ShownSeconds = 1.5f;
    private const float RockDegrees = 5;
    private const float RockSeconds = 0.1f;
    private const int Rocks = 30;

    public required Text _speedMultiplierText { get; init; }
    public required IReadOnlyList<ParticleSystem> _flashParticles { get; init; }
    public required SceneObject _blackBall { get; init; }
    public required SceneObject _speedupContainer { get; init; }
    public required SceneObject _coinContainer { get; init; }
    public required SceneObject _boxContainer { get; init; }

    public static void Show(ResultTypes type) => Nav.Overlay.Open(new ResultOverlayParams(type, ContentTypes.ResultOverlay));

    protected override void OnShown()
    {
        if (OverlayParams is ResultOverlayParams request)
            ShowOnly(request.ResultType);

        foreach (var flash in _flashParticles)
            flash.Play();

        StartRoutine(CloseAfterAMoment());
        // The multiplier and the rocking ball belong to the speed-up alone, so the other results
        // are finished here.
        if (!_speedupContainer.IsActive)
            return;

        // The cast drops any fraction: a modifier of 2.5 is shown as x2.
        _speedMultiplierText.Value = Invariant($"x{(int)GameConfig.Instance.SpeedUpModifier}");
        _blackBall.Rotation = -RockDegrees;
        // Thirty swings of 0.1 seconds take 3 seconds, longer than the overlay stays, so the ball
        // rocks until OnHidden ends the tween.
        _blackBall.RotateTo(RockDegrees, RockSeconds).WithLoops(Rocks, LoopType.Yoyo);
    }

    protected override void OnHidden()
    {
        foreach (var flash in _flashParticles)
            flash.Stop();

        _blackBall.KillTweens(complete: true);
        // Must follow the kill: completing the tween leaves the ball tilted at an end of its
        // swing.
        _blackBall.Rotation = 0;
        // No result type equals null, so this switches all three containers off.
        ShowOnly(null);
    }

    private static IEnumerator<Wait> CloseAfterAMoment()
    {
        yield return Wait.Seconds(ShownSeconds);
        Nav.Overlay.Close();
    }

    private void ShowOnly(ResultTypes? type)
    {
        _speedupContainer.SetActive(type == ResultTypes.SpeedUp);
        _coinContainer.SetActive(type == ResultTypes.Coin);
        _boxContainer.SetActive(type == ResultTypes.Box);
    }
}
