/*
 * Shows the player's coins and the rate at which bouncing balls earn them. Balls enter and leave a
 * dictionary as they start and stop jumping, and OnUpdate adds up their rates each frame. A change
 * of coins does not write the text itself: it restarts the counting, and OnUpdate then moves the
 * shown amount towards the balance.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The coin counter, with the income of the bouncing balls below it.</summary>
internal sealed class CoinElement : Behaviour
{
    private const int DecimalPlaces = 3;

    private readonly Dictionary<JumpingBallBehaviour, JumpingBallInfo> _jumpingBalls = [];
    private readonly CountingAnimation _counting = new();
    /// <summary>
    /// The amount on the screen, which may lag behind the player's real balance.
    /// </summary>
    private ScientificFloat _currentAmount = ScientificFloat.Zero;
    /// <summary>
    /// Null until the first rate is shown, so that even a rate of zero gets written once.
    /// </summary>
    private ScientificFloat? _shownRate;

    /// <summary>Coins a second, of all bouncing balls together.</summary>
    public static ScientificFloat EarningRate { get; private set; } = ScientificFloat.Zero;

    public required Text _coinAmountText { get; init; }
    public required Text _coinEarningRateText { get; init; }
    public required float _coinAnimationDuration { get; init; }
    public required ParticleSystem _glowParticle { get; init; }
    public required ParticleSystem _coinExplosionParticle { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    public void PlayCoinParticles()
    {
        _glowParticle.Play();
        _coinExplosionParticle.Play();
    }

    /// <summary>
    /// Keeps the counter in sight over the two popups where the coins matter.
    /// </summary>
    protected override void OnCreate() =>
        SceneObject.Add(new AbovePopups(ContentTypes.ShopPopup, ContentTypes.OfflineEarningPopup));

    protected override void OnStart()
    {
        PlayerData.Stats[StatKeys.Coin].Changed += OnCoinChanged;
        BallContent.BallStartedToJump += OnBallStartedJumping;
        BallContent.BallStoppedJumping += OnBallStoppedJumping;
        // Without this the counter would start from zero and count up to the balance.
        ShowAmount(Player.Coin);
    }

    protected override void OnUpdate()
    {
        EarningRate = ScientificFloat.Zero;
        foreach (var ball in _jumpingBalls.Values)
            EarningRate += RateOf(ball);

        var balance = Player.Coin;
        // Advance stands first so that it runs on each frame, whatever the amounts are. When the
        // balance has fallen, there is no counting and the lower amount shows at once.
        var isCountingUp = _counting.Advance(_coinAmountText, _coinAnimationDuration) && _currentAmount < balance;
        // Each frame closes a part of the gap: from 100 to 200 with a delta of 0.02 gives 102,
        // then 103.96. This alone would not arrive, so the end of the counting sets the exact
        // balance.
        var amount = isCountingUp ? _currentAmount + (balance - _currentAmount) * Time.Delta : balance;
        if (amount != _currentAmount)
            ShowAmount(amount);

        // Rounding works in place, and would take a twentieth off the rate of the first ball.
        var rate = new ScientificFloat { Prefix = EarningRate.Prefix, Power = EarningRate.Power }.Round();
        // Compares the rounded values, so that tiny changes do not rewrite the text.
        if (rate != _shownRate)
            ShowRate(rate);
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.Coin].Changed -= OnCoinChanged;
        BallContent.BallStartedToJump -= OnBallStartedJumping;
        BallContent.BallStoppedJumping -= OnBallStoppedJumping;
    }

    private static ScientificFloat RateOf(JumpingBallInfo ball)
    {
        var (level, speed) = (ball.JumpingBallBehaviour.BallModel.Level, Player.BallSpeedMultiplier);
        // Until its initial shot is complete, a ball counts with the average period for its level
        // and speed. After that its own period is used.
        var period = ball.InitialShotdownComplete
            ? ball.JumpingBallBehaviour.FreeFallPeriod
            : Calculations.CalculateAverageBallPeriod(level, speed);
        // A ball earns once in two periods: with a period of 0.5 and 10 coins a time that makes 10
        // a second, with a period of 1 it makes 5.
        return 1 / (2 * period) * Calculations.CalculateEarnedMoney(level, speed);
    }

    private void ShowAmount(ScientificFloat amount)
    {
        _currentAmount = amount;
        _coinAmountText.Value = amount.Beautify(DecimalPlaces);
    }

    private void ShowRate(ScientificFloat rate)
    {
        _shownRate = rate;
        _coinEarningRateText.Value = rate.Beautify() + "/s";
    }

    private void OnCoinChanged() => _counting.Restart();

    private void OnBallStartedJumping(BallContent content)
    {
        // Must come with the entry below: the handler marks that entry, and until then RateOf uses
        // the average.
        content.JumpingBall.ShotDownComplete += OnInitialShotdownComplete;
        _jumpingBalls[content.JumpingBall] = new JumpingBallInfo { JumpingBallBehaviour = content.JumpingBall };
    }

    private void OnBallStoppedJumping(BallContent content) => _jumpingBalls.Remove(content.JumpingBall);

    private void OnInitialShotdownComplete(JumpingBallBehaviour ball)
    {
        // The first completion is the one that counts, so the handler takes itself off.
        ball.ShotDownComplete -= OnInitialShotdownComplete;
        // The ball may have stopped and left the dictionary before this, in which case there is
        // nothing to mark.
        _jumpingBalls.GetValueOrDefault(ball)?.InitialShotdownComplete = true;
    }
}
