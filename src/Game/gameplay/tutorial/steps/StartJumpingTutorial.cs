namespace Game.Scripts.Behaviours;

/// <summary>Has the player put the first ball on the trampoline, once any popup that its merge brings has closed.</summary>
internal sealed class StartJumpingTutorial : DragTutorial
{
    /// <summary>Which of these steps it is, from 1.</summary>
    public required int InstanceId { get; init; }

    public BallModel? BallModel { get; private set; }

    public override void Initiate()
    {
        var isResumed = Progress.StartJumpingTutorial == InstanceId;
        Progress.StartJumpingTutorial = InstanceId;
        if (isResumed)
            Show();
        else
            StartRoutine(ShowAfterPopups());
    }

    public override void CompleteTutorial()
    {
        BallContent.BallStartedToJump -= OnBallStartedToJump;
        Hand.EndAnimations();
        base.CompleteTutorial();
    }

    /// <summary>The board stays shut in the frames before and after a popup, which would let a hasty click through.</summary>
    private IEnumerator<Wait> ShowAfterPopups()
    {
        do
        {
            FullScreenBlockerOverlay.Instance.Block(Nav.Popup.ActivePopupView is null);
            yield return Wait.FixedStep;
        }
        while (!Nav.Popup.IsIdle);

        FullScreenBlockerOverlay.Instance.Block(false);
        Show();
    }

    private void Show()
    {
        var jumpingArea = GameController.Instance.JumpingAreaElement;
        if (SavedBall(0) is not { Model.IsPaired: false } ball || !jumpingArea.CanPlaceBall)
        {
            CompleteTutorial();
            return;
        }

        BallModel = ball.Model;
        PointFrom(Highlight(IdleArea.CellOf(ball.Model)), SurfaceOf(jumpingArea));
        BallContent.BallStartedToJump += OnBallStartedToJump;
        base.Initiate();
    }

    private void OnBallStartedToJump(BallContent ball)
    {
        if (ball.Model.Id == BallModel?.Id)
            CompleteTutorial();
    }
}
