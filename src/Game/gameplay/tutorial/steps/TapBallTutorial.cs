namespace Game.Scripts.Behaviours;

/// <summary>Has the player shoot the first ball down while it jumps. The hand rides on the ball.</summary>
internal sealed class TapBallTutorial : TutorialBehaviour
{
    private const float HandDelay = 0.5f;
    private const float PulseTime = 0.2f;

    private JumpingBallBehaviour? _jumpingBall;
    private SceneObject? _prevParent;
    private int _counter;

    /// <summary>The taps asked for. The ball's own first fall is reported like one, and comes on top.</summary>
    public int ClickTimes { get; init; } = 3;

    public override void Initiate()
    {
        if (SavedBall(0) is not { Model.IsPaired: true } ball)
        {
            CompleteTutorial();
            return;
        }

        _jumpingBall = ball.JumpingBall;
        _jumpingBall.ShotDownComplete += OnShotDownComplete;
        var visual = Focus = _jumpingBall.SceneObject;
        _prevParent = Hand.SceneObject.Parent;
        CoroutineController.DoAfterGivenTime(HandDelay, () =>
        {
            if (!IsSavedAsDone)
                Hand.BeginClick(visual, HandOffset, HandOrientation, PulseTime);
        });
        PutHandUnder(visual);
        base.Initiate();
    }

    public override void CompleteTutorial()
    {
        _jumpingBall?.ShotDownComplete -= OnShotDownComplete;
        Hand.EndAnimations();
        if (_prevParent is not null)
            PutHandUnder(_prevParent);

        base.CompleteTutorial();
    }

    private static void PutHandUnder(SceneObject parent)
    {
        Hand.SceneObject.SetParent(parent, keepWorldPosition: false);
        (Hand.SceneObject.LocalPosition, Hand.SceneObject.Scale) = (Vector2.Zero, Vector2.One);
    }

    private void OnShotDownComplete(JumpingBallBehaviour ball)
    {
        if (_counter++ == ClickTimes)
            CompleteTutorial();
    }
}
