namespace Game.Scripts.Behaviours;

// To the trampoline and back.
internal sealed partial class BallContent
{
    /// <summary>Real seconds by which the return to the cell may be late.</summary>
    private const float ReturnGrace = 0.5f;

    private static readonly ZolLog Log = new(nameof(BallContent), DebugLevels.Error);

    /// <summary>Set by the first drag, so that a ball which the save puts on the trampoline arrives quietly.</summary>
    private bool _particleStartPlayCheck;

    private bool _isReturning;

    /// <summary>A jumping ball is called back. It still has its slot when this is raised.</summary>
    public static event Action<BallContent>? ContentUsed;

    public static event Action<BallContent>? BallStartedToJump;

    public static event Action<BallContent>? BallStoppedJumping;

    public required Image _jumpingNotifier { get; init; }
    public required JumpingBallBehaviour _jumpingBall { get; init; }
    public required ParticleSystem _addBallJumpingAreaParticle { get; init; }

    public JumpingBallBehaviour JumpingBall => _jumpingBall;

    private static float JumpingHeight => GameController.Instance.JumpingAreaElement.JumpingHeight;

    private bool HoldsSlot => Model.IsPaired && !_isReturning && !IsDestroyed;

    public override void UseContent()
    {
        if (!HoldsSlot)
            return;

        ContentUsed.SafeInvoke(this);
        StopJumping();
    }

    /// <summary>A jumping visual stays where it is in its flight.</summary>
    public override void FollowCell(Vector2 position)
    {
        if (_jumpingBall.Enabled)
            _contentRoot.Position -= position - SceneObject.Position;

        base.FollowCell(position);
    }

    /// <param name="instaSnap">Whether the jump begins above the slot, rather than where the visual is.</param>
    public void StartJumping(Vector2 position, bool instaSnap = false)
    {
        if (!HoldsSlot)
            return;

        _jumpingBall.Enabled = false;
        Trash.SetActive(false);
        if (!instaSnap)
        {
            InternalStartJump(position);
            return;
        }

        // A ball that is still appearing would fling its visual off the screen as it grows.
        CancelAllTweens();
        _placeHolderImage.SetActive(true);
        _contentRoot.Position = position + Vector2.UnitY * JumpingHeight;
        if (_particleStartPlayCheck)
            PlayDropParticle();

        CoroutineController.DoAfterFixedUpdate(() => InternalStartJump(position));
    }

    public void StopJumping()
    {
        _isReturning = true;
        _jumpingBall.SceneObject.LocalMoveTo(Vector2.Zero, _animatonTime)
            .OnStart(() => _jumpingBall.Enabled = false)
            .OnComplete(OnReturned);
        CoroutineController.DoAfterGivenTime(_animatonTime + ReturnGrace, EnsureReturned);
    }

    public void UpdateJumpPosition(Vector2 position) => _jumpingBall.LowestPosition = position;

    public void PlayDropParticle()
    {
        _addBallJumpingAreaParticle.LocalPosition = _contentRoot.LocalPosition;
        _addBallJumpingAreaParticle.Play();
    }

    private void InternalStartJump(Vector2 position) => DoAfterFinishedAnimating(() =>
    {
        if (!HoldsSlot)
            return;

        _jumpingBall.Initialize(Model, position);
        _jumpingBall.MovementRange = JumpingHeight;
        _jumpingBall.Enabled = true;
        _placeHolderImage.SetActive(true);
        ContentDragEnd.SafeInvoke(this);
        StopListeningToSwipes();
        SwipeEventArea.Swiped += ShotDownOnJumpingAreaEvent;
        SwipeEventArea.Clicked += ShotDownOnJumpingAreaEvent;
        BallStartedToJump.SafeInvoke(this);
    });

    private void OnReturned()
    {
        _isReturning = false;
        HideDragMarks();
        Model.ClearJumpIndex();
        BallStoppedJumping.SafeInvoke(this);
        StopListeningToSwipes();
    }

    /// <summary>Leaves alone a ball that has come back, for it may be in the player's hand or jumping again by now.</summary>
    private void EnsureReturned()
    {
        if (!_isReturning)
            return;

        try
        {
            _jumpingBall.Enabled = false;
            _jumpingBall.SceneObject.LocalPosition = Vector2.Zero;
        }
        catch (Exception exception)
        {
            Log.Error($"Error:{exception.Message}\nStack Trace:{exception.StackTrace}", nameof(StopJumping));
        }
    }

    private void ShotDownOnJumpingAreaEvent(Vector2 pointerPosition)
    {
        if (_contentCollider.Bounds.Contains(pointerPosition))
            _jumpingBall.ShotDown();
    }

    private void StopListeningToSwipes()
    {
        SwipeEventArea.Swiped -= ShotDownOnJumpingAreaEvent;
        SwipeEventArea.Clicked -= ShotDownOnJumpingAreaEvent;
    }
}
