/*
 * Points at the first saved ball's cell if that ball is paired, and completes when it stops
 * jumping; otherwise it completes at once, as there is nothing to call back.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Has the player call the first ball back from the trampoline.</summary>
internal sealed class StopJumpingTutorial : TutorialBehaviour
{
    private BallContent? _content;

    public override void Initiate()
    {
        _content = SavedBall(0);
        if (_content is not { Model.IsPaired: true })
        {
            CompleteTutorial();
            return;
        }

        PointAt(IdleArea.CellOf(_content.Model));
        BallContent.BallStoppedJumping += OnBallStoppedJumping;
        base.Initiate();
    }

    public override void CompleteTutorial()
    {
        BallContent.BallStoppedJumping -= OnBallStoppedJumping;
        Hand.EndAnimations();
        base.CompleteTutorial();
    }

    private void OnBallStoppedJumping(BallContent ball)
    {
        // The event is static and not tied to one ball, so only the ball kept by Initiate counts.
        if (ball == _content)
            CompleteTutorial();
    }
}
