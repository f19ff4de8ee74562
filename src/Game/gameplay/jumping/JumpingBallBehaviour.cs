namespace Game.Scripts.Behaviours;

/// <summary>
/// Bounces a ball's visual over its slot while it is enabled. Gravity is worked out from the time that a fall is to take, so
/// every ball jumps equally high and a better one more often.
/// </summary>
internal sealed class JumpingBallBehaviour : Behaviour
{
    private const float FirstFallShortening = 0.35f;
    private const float ShotDownShortening = 0.125f;

    private readonly float _velocityVerticalThreshold = -2000;
    private bool _shotdownReady = true;
    private bool _shotDownBounceBack;
    private bool _pendingShotDown;
    private float _shotDownValue;

    public static event Action<BallBouncedParams>? BallBounced;

    /// <summary>Raised at the top of the flight that follows a shortened fall. The first fall of a jump is one too.</summary>
    public event Action<JumpingBallBehaviour>? ShotDownComplete;

    /// <summary>The height of the bounce.</summary>
    public float MovementRange { get; set; } = 5;

    /// <summary>The point of the slot that the ball's picture comes down on.</summary>
    public Vector2 LowestPosition { get; set; }

    public required Image _renderer { get; init; }

    public BallModel BallModel { get; private set; } = new();

    public Vector2 Velocity { get; private set; }

    /// <summary>The gravity of the rise, fixed at the bounce so that the ball reaches its full height whatever changes.</summary>
    public Vector2 BounceMomentGravity { get; private set; }

    /// <summary>Seconds from the top of the flight to the floor.</summary>
    public float FreeFallPeriod
    {
        get
        {
            var speed = PlayerData.Instance.BallSpeedMultiplier * PlayerData.Instance.VipBallSpeedMultiplier;
            return Calculations.CalculateBallPeriod(BallModel.Level, speed) * (_pendingShotDown ? _shotDownValue : 1);
        }
    }

    public Vector2 Gravity => new(0, AccelerationOver(-MovementRange));

    public Vector2 BounceVelocity => new(0, MathF.Sqrt(-2 * Gravity.Y * Time.Scale * MovementRange));

    public Vector2 HorizontalAcceleration => new(AccelerationOver(GapToSlot), 0);

    public float Radius => _renderer.WorldBounds.Height / 2;

    private float GapToSlot => LowestPosition.X - SceneObject.Position.X;

    public void Initialize(BallModel model, Vector2 lowestPosition)
    {
        (BallModel, LowestPosition, _shotdownReady) = (model, lowestPosition, true);
        ShotDown(FirstFallShortening);
    }

    /// <summary>Makes the next fall a fast one, unless the ball was shot down a moment ago.</summary>
    public void ShotDown()
    {
        if (!_shotdownReady)
            return;

        ShotDown(ShotDownShortening);
        _shotdownReady = false;
        CoroutineController.DoAfterGivenTime(GameConfig.Instance.BallTapCooldown, () => _shotdownReady = true);
    }

    /// <param name="value">The next fall's share of the usual period.</param>
    public void ShotDown(float value) => (_pendingShotDown, _shotDownValue) = (true, value);

    protected override void OnFixedUpdate()
    {
        var floor = LowestPosition.Y + Radius;
        if (SceneObject.Position.Y <= floor)
            Bounce(floor);

        // However short the period, one step takes the ball no further sideways than to its slot.
        var reach = Math.Abs(GapToSlot) / Time.FixedStep;
        var gravity = Velocity.Y > 0 ? BounceMomentGravity : Gravity;
        Velocity = new Vector2(
            Math.Clamp(HorizontalAcceleration.X * FreeFallPeriod, -reach, reach),
            Math.Max(Velocity.Y + gravity.Y * Time.FixedStep, _velocityVerticalThreshold));
        if (_shotDownBounceBack && Velocity.Y < 0)
        {
            _shotDownBounceBack = false;
            ShotDownComplete.SafeInvoke(this);
        }

        SceneObject.Position += Velocity * Time.FixedStep;
    }

    /// <summary>The acceleration that covers a distance, from rest, in one period.</summary>
    private float AccelerationOver(float distance)
    {
        var period = FreeFallPeriod;
        return 2 * distance / (period * period);
    }

    private void Bounce(float floor)
    {
        if (_pendingShotDown)
            (_shotDownBounceBack, _pendingShotDown) = (true, false);

        SceneObject.Position = SceneObject.Position with { Y = floor };
        var fallingVelocity = Velocity;
        Velocity = BounceVelocity with { X = Velocity.X };
        BounceMomentGravity = Gravity;
        BallBounced.SafeInvoke(new BallBouncedParams
        {
            BouncedBallObject = SceneObject,
            BouncePosition = new Vector2(SceneObject.Position.X, LowestPosition.Y),
            FallingVelocity = fallingVelocity,
            FreeFallPeriod = FreeFallPeriod,
            Ball = BallModel,
        });
    }
}
