/*
 * Plays a sequence in two phases on a view that is used again for later showings. Open rewinds the
 * pieces, sets the sprites and starts the fusion; the end of the first ball's shrinking calls
 * Reveal, which switches to the second phase and starts the timed details. Rewind restores the
 * first phase from the positions and scale that OnCreate recorded, both on opening and after
 * closing.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>Celebrates a new highest ball: two balls fuse under lightning, then the new one appears with its grades.</summary>
internal sealed class UnlockBallPopup : PopupView
{
    private const float FusionSeconds = 0.6f;
    private const float FusionScale = 0.65f;
    private const float ShakeDelay = 0.3f;

    private Vector2 _firstMergedBallInitialPos;
    private Vector2 _secondMergedBallInitialPos;
    private Vector2 _lightningInitialScale;
    /// <summary>
    /// At least 1, because the merged balls take their image from the index before it.
    /// </summary>
    private int _unlockedBallLevelIndex;

    public required SceneObject _firstPhase { get; init; }
    public required SceneObject _secondPhase { get; init; }
    public required Image _firstMergedBall { get; init; }
    public required Image _secondMergedBall { get; init; }
    public required Image _unlockedBall { get; init; }
    public required Image _speedFillImage { get; init; }
    public required Image _earningFillImage { get; init; }
    public required ShopBallCollection BallCollection { get; init; }
    public required SceneObject _unshownBall { get; init; }
    public required Image _unshownBallImage { get; init; }
    public required SceneObject _speedContainer { get; init; }
    public required SceneObject _earningContainer { get; init; }
    public required ParticleSystem _lightningParticle { get; init; }
    public required ParticleSystem _backgroundParticle { get; init; }

    /// <summary>
    /// Null when the unlocked ball is the last: with 10 balls, index 9 looks for 10 and finds none.
    /// </summary>
    private ShopBall? FollowingBall => BallCollection.Balls.ElementAtOrDefault(_unlockedBallLevelIndex + 1);

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        if (popupParams is not UnlockedBallPopupParams request)
        {
            Close();
            return;
        }

        // The delayed shake of a showing that was cut short may have moved the balls since.
        Rewind();
        _unlockedBallLevelIndex = request.MergedBallsLevel;
        ShowBalls();
        ScaleMergedBalls();
    }

    protected override void OnCreate()
    {
        // Recorded before any animation moves the pieces, as PutBack later returns them to these
        // values.
        _firstMergedBallInitialPos = _firstMergedBall.LocalPosition;
        _secondMergedBallInitialPos = _secondMergedBall.LocalPosition;
        _lightningInitialScale = _lightningParticle.Scale;
    }

    protected override void OnClosing()
    {
        // Takes the details away as closing begins; the rest is rewound only once the popup has
        // closed.
        HideDetails();
        base.OnClosing();
    }

    protected override void OnClosed()
    {
        // Before the base, whose listeners may open this popup again.
        Rewind();
        base.OnClosed();
    }

    private static void Shake(SceneObject ball, int direction)
    {
        ball.RotateTo(30 * direction, 0.05f).WithLoops(6, LoopType.Yoyo);
        // The target is relative to where the ball is now, so repeated shakes would carry it
        // further away each time. Direction 1 moves it 50 to the right and -1 moves it 50 to the
        // left.
        ball.LocalMoveTo(ball.LocalPosition + new Vector2(50 * direction, 0), 0.2f);
    }

    private static void PutBack(SceneObject piece, Vector2 position, Vector2 scale)
    {
        // Running tweens must go first, or they would overwrite the values set next.
        piece.KillTweens();
        (piece.LocalPosition, piece.Scale, piece.Rotation) = (position, scale, 0);
    }

    private void ShowBalls()
    {
        var unlocked = BallCollection.Balls[_unlockedBallLevelIndex];
        _firstMergedBall.Sprite = _secondMergedBall.Sprite = BallCollection.Balls[_unlockedBallLevelIndex - 1].BallImage;
        // May be null here; ShowDetails then keeps the container hidden.
        _unshownBallImage.Sprite = FollowingBall?.BallImage;
        _unlockedBall.Sprite = unlocked.BallImage;
        unlocked.ShowGrades(_speedFillImage, _earningFillImage);
    }

    private void ScaleMergedBalls()
    {
        _lightningParticle.ScaleTo(_lightningInitialScale * FusionScale, FusionSeconds);
        _lightningParticle.SetActive(true);
        _lightningParticle.Play();
        // The sideways move starts at 0.3 seconds and lasts 0.2, so it ends at 0.5, before the
        // fusion ends at 0.6.
        CoroutineController.DoAfterGivenTime(ShakeDelay, () =>
        {
            Shake(_firstMergedBall, direction: 1);
            Shake(_secondMergedBall, direction: -1);
        });
        // Only one ball carries the callback, since both shrink for the same time and Reveal must
        // run once.
        _firstMergedBall.ScaleTo(FusionScale, FusionSeconds).OnComplete(Reveal);
        _secondMergedBall.ScaleTo(FusionScale, FusionSeconds);
    }

    private void Reveal()
    {
        ActivateSecondPhase(true);
        _backgroundParticle.Play();
        StartRoutine(ShowDetails());
        // The new ball grows from 0.3 past its full size to 1.3, then settles at 1.
        _unlockedBall.Scale = new Vector2(0.3f);
        _unlockedBall.ScaleTo(1.3f, 0.25f).OnComplete(() => _unlockedBall.ScaleTo(1, 0.2f));
    }

    private IEnumerator<Wait> ShowDetails()
    {
        yield return Wait.Seconds(0.5f);
        _speedContainer.SetActive(true);
        _earningContainer.SetActive(true);
        yield return Wait.Seconds(0.7f);
        // Comes 1.2 seconds after the reveal, and only if there is a following ball.
        _unshownBall.SetActive(FollowingBall is not null);
    }

    private void HideDetails()
    {
        _speedContainer.SetActive(false);
        _earningContainer.SetActive(false);
        _unshownBall.SetActive(false);
    }

    private void Rewind()
    {
        HideDetails();
        ActivateSecondPhase(false);
    }

    /// <summary>
    /// Exactly one phase is active after each call. Either way the lightning is hidden and the
    /// fused pieces return to their starting state, ready for the next showing.
    /// </summary>
    private void ActivateSecondPhase(bool isActive)
    {
        _firstPhase.SetActive(!isActive);
        _secondPhase.SetActive(isActive);
        _backgroundParticle.SetActive(isActive);
        _lightningParticle.SetActive(false);
        // The lightning is only scaled, never moved, so its present position is kept.
        PutBack(_lightningParticle, _lightningParticle.LocalPosition, _lightningInitialScale);
        PutBack(_firstMergedBall, _firstMergedBallInitialPos, Vector2.One);
        PutBack(_secondMergedBall, _secondMergedBallInitialPos, Vector2.One);
    }
}
