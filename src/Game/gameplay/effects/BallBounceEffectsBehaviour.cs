/*
 * Turns bounce, speed-up and jump events, which are raised on types and not on one ball, into
 * effects for the ball this behaviour sits on. OnBallBounced compares the scene object, and the
 * jump handlers compare the model, to pass over other balls. The streaks need both a jump and a
 * speed-up, so either event leads to ShowSpeedParticle, which checks the two conditions itself.
 * Each handler added in OnStart has to be removed in OnDestroy, or the event would keep calling a
 * destroyed behaviour.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Squashes a ball and raises dust at each of its bounces, and gives it streaks while a speed-up runs.</summary>
internal sealed class BallBounceEffectsBehaviour : Behaviour
{
    private const float SquashTime = 0.1f;

    private static readonly Vector2 DustOffset = Screen.FromViewport(new Vector2(0, -0.02f));

    public required ParticleSystem _ballBounceParticle { get; init; }
    public required ParticleSystem _ballSpeedUpParticle { get; init; }
    public required JumpingBallBehaviour _jumpingBallBehaviour { get; init; }

    /// <summary>The share of its height that a ball loses in the squash.</summary>
    public static float BounceEffectFactor(float fallSpeed) =>
        (1 - 1 / fallSpeed) * GameConfig.Instance.BounceEffectFactorRange + GameConfig.Instance.MinBounceEffectFactor;

    protected override void OnStart()
    {
        JumpingBallBehaviour.BallBounced += OnBallBounced;
        // Catches a speed-up that began before the subscription below.
        ShowSpeedParticle();
        SpeedUpController.SpeedUpStart += ShowSpeedParticle;
        SpeedUpController.SpeedUpFinish += HideSpeedParticle;
        BallContent.BallStartedToJump += OnBallStartedToJump;
        BallContent.BallStoppedJumping += OnBallStoppedJumping;
    }

    protected override void OnDestroy()
    {
        JumpingBallBehaviour.BallBounced -= OnBallBounced;
        SpeedUpController.SpeedUpStart -= ShowSpeedParticle;
        SpeedUpController.SpeedUpFinish -= HideSpeedParticle;
        BallContent.BallStartedToJump -= OnBallStartedToJump;
        BallContent.BallStoppedJumping -= OnBallStoppedJumping;
    }

    private void OnBallBounced(BallBouncedParams bounce)
    {
        if (bounce.BouncedBallObject != SceneObject)
            return;

        // A fall speed of 1 loses only the configured minimum, 2 adds half of the range and 4 adds
        // three quarters. Speed 0 makes the division infinite, and the check below stops that from
        // reaching the scale.
        var squashedHeight = 1 - BounceEffectFactor(bounce.FallingVelocity.Y);
        if (!float.IsFinite(squashedHeight))
            return;

        _ballBounceParticle.Position = SceneObject.Position + DustOffset;
        // Two particles for each started group of four levels: levels 1 to 4 give 2, level 5 gives
        // 4.
        _ballBounceParticle.MaxParticles = (int)MathF.Ceiling(bounce.Ball.Level * 0.25f) * 2;
        _ballBounceParticle.EmissionRate = _ballBounceParticle.MaxParticles;
        _ballBounceParticle.Play();

        // Finishes a squash that is still running, so that the new one starts from full height and
        // its second loop returns there.
        SceneObject.KillTweens(complete: true);
        SceneObject.ScaleYTo(squashedHeight, SquashTime).OnFixedStep().WithLoops(2, LoopType.Yoyo).WithEase(Ease.OutQuint);
    }

    private void OnBallStartedToJump(BallContent ball)
    {
        if (ball.Model == _jumpingBallBehaviour.BallModel)
            ShowSpeedParticle();
    }

    private void OnBallStoppedJumping(BallContent ball)
    {
        if (ball.Model == _jumpingBallBehaviour.BallModel)
            HideSpeedParticle();
    }

    private void ShowSpeedParticle()
    {
        if (!_jumpingBallBehaviour.Enabled || !GameController.Instance.SpeedUpController.IsSpeedUpActive)
            return;

        _ballSpeedUpParticle.SetActive(true);
        _ballSpeedUpParticle.Play();
    }

    private void HideSpeedParticle()
    {
        _ballSpeedUpParticle.SetActive(false);
        _ballSpeedUpParticle.Stop();
    }
}
