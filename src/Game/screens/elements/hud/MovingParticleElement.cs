namespace Game.Scripts.Views.Elements;

/// <summary>A reward that flies to its counter when its object is activated, and deactivates it again afterwards.</summary>
internal sealed class MovingParticleElement : Behaviour
{
    private const float FlightSeconds = 1;
    private const float LandingSeconds = 0.7f;

    private Action? _onMoveComplete;

    public required SceneObject _target { get; init; }
    public required SceneObject _startPosition { get; init; }
    public required ParticleSystem _particle { get; init; }
    public ParticleSystem? _coinExplosionParticle { get; init; }
    public ParticleSystem? _coinParticleGlow { get; init; }

    /// <summary>The handler runs once, at the next landing.</summary>
    public void SetMoveCompleteHandler(Action onMoveComplete) => _onMoveComplete = onMoveComplete;

    protected override void OnEnable()
    {
        SceneObject.Position = _startPosition.Position;
        Move();
    }

    protected override void OnDisable()
    {
        // The move and the pulse end within a frame or two of each other. The later one must not end the next flight.
        SceneObject.KillTweens();
        _target.KillTweens();
        _target.Scale = Vector2.One;
        SceneObject.Position = _startPosition.Position;
    }

    private void Move()
    {
        _particle.Play();
        SceneObject.MoveTo(_target.Position, FlightSeconds).WithEase(Ease.InOutExpo).OnComplete(Hide);
        CoroutineController.DoAfterGivenTime(LandingSeconds, Land);
    }

    private void Land()
    {
        _coinExplosionParticle?.Play();
        _coinParticleGlow?.Play();
        var credit = _onMoveComplete;
        _onMoveComplete = null;
        credit?.Invoke();
        _target.ScaleTo(1.2f, 0.07f).WithLoops(4, LoopType.Yoyo).OnComplete(Hide);
    }

    private void Hide() => SceneObject.SetActive(false);
}
