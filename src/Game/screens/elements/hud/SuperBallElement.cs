/*
 * Runs a cycle of waiting, flying and hiding for one button. It begins once the tutorials are
 * complete: ShowSuperBall waits, parks the button at the left edge and starts the first crossing,
 * and each crossing calls Turn to start the next. After the last one EndFlight hides the button
 * and starts a new wait. A tap hides it too, but the next wait then begins when the offer popup
 * closes. WaitKey keeps the waits to one at a time.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The strip that the super ball flies through now and then. A tap on the ball brings a random offer.</summary>
internal sealed class SuperBallElement : Behaviour
{
    private const int ShortestWait = 30;
    private const int WaitLimit = 90;
    /// <summary>
    /// Five crossings of 4 s with four turning delays of 1 s make a flight of 24 s.
    /// </summary>
    private const int Crossings = 5;
    private const float CrossingSeconds = 4;
    private const float TurningSeconds = 1;
    private const float ScalingSeconds = 0.25f;
    private const string WaitKey = $"{nameof(SuperBallElement)}.{nameof(ShowSuperBall)}";

    /// <summary>Raised with true when a flight begins, and with false whenever the button is hidden.</summary>
    public static event Action<SceneObject, bool>? SuperBallSpawned;

    public required SceneObject SuperBallButton { get; init; }

    public SceneObject SuperBallArea => SceneObject;

    /// <summary>How far from the middle the button is just out of sight.</summary>
    private float Edge => (SuperBallArea.Size.X + SuperBallButton.Size.X) / 2;

    public void SuperBallButtonClicked()
    {
        // Removing the handler before adding it leaves one subscription, however many flights are
        // tapped.
        Nav.Popup.Closed -= PopupOnClosed;
        Nav.Popup.Closed += PopupOnClosed;
        // Both conditions must hold: a draw of 0.3 while an earning bonus is still running gives
        // the balls offer.
        var offersEarning = Chance.Value < 0.5f && PlayerData.Instance.EarningBonusFinishTime < Time.UtcNow;
        Nav.Popup.Register(new RandomOfferPopupParams(offersEarning ? OfferTypes.EarningMultiplier : OfferTypes.Balls));
        HideSuperBall();
    }

    protected override void OnStart()
    {
        Park();
        SceneObject.SetActive(false);
        TutorialController.DoAfterInitialized(() =>
        {
            if (TutorialController.Instance.TutorialsComplete)
                InitializeSuperBall();
            else
                TutorialController.TutorialsCompleted += OnTutorialsCompleted;
        });
    }

    protected override void OnDestroy()
    {
        GameBaseController.PauseStateChanged -= OnPauseStateChanged;
        Nav.Popup?.Closed -= PopupOnClosed;
        CoroutineController.StopIfRunning(WaitKey);
    }

    private void OnTutorialsCompleted()
    {
        TutorialController.TutorialsCompleted -= OnTutorialsCompleted;
        InitializeSuperBall();
    }

    private void InitializeSuperBall()
    {
        SceneObject.SetActive(true);
        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        StartWaiting();
    }

    /// <summary>A wait that is under way goes on.</summary>
    private void StartWaiting()
    {
        // The routine ends as soon as it has launched a flight, so the key is free again for the
        // wait that follows.
        if (!CoroutineController.IsCoroutineRunning(WaitKey))
            CoroutineController.StartCoroutine(ShowSuperBall(), WaitKey);
    }

    private IEnumerator<Wait> ShowSuperBall()
    {
        yield return Wait.RealSeconds(Chance.Range(ShortestWait, WaitLimit));

        // The wait is in real time and a flight is not, so the last flight may still be under way.
        SuperBallButton.KillTweens();
        Park();
        SuperBallSpawned.SafeInvoke(SuperBallButton, true);
        SuperBallMoveRight(() => SuperBallButton.ScaleTo(1, ScalingSeconds).WithEase(Ease.OutBack), 0, () => Turn(crossed: 1));
    }

    private void Turn(int crossed)
    {
        // The first crossing goes right, so an odd count turns left and an even one right. The
        // fifth ends at the right edge.
        if (crossed == Crossings)
            EndFlight();
        else if (crossed % 2 == 0)
            SuperBallMoveRight(null, TurningSeconds, () => Turn(crossed + 1));
        else
            SuperBallMoveLeft(null, TurningSeconds, () => Turn(crossed + 1));
    }

    private void SuperBallMoveRight(Action? beforeAnimationCallback, float delay, Action afterAnimationCallback) =>
        Cross(direction: 1, beforeAnimationCallback, delay, afterAnimationCallback);

    private void SuperBallMoveLeft(Action? beforeAnimationCallback, float delay, Action afterAnimationCallback) =>
        Cross(direction: -1, beforeAnimationCallback, delay, afterAnimationCallback);

    private void Cross(int direction, Action? before, float delay, Action after)
    {
        // A negative horizontal scale mirrors the button for the way back.
        SuperBallButton.Scale = new Vector2(direction, 1);
        // The target is measured from the middle: an area 1000 wide and a button 200 wide give 600
        // or -600.
        SuperBallButton.AnchoredMoveXTo(direction * Edge, CrossingSeconds)
            .WithEase(Ease.InOutSine).WithDelay(delay).OnStart(() => before?.Invoke()).OnComplete(after);
    }

    private void EndFlight()
    {
        HideSuperBall();
        StartWaiting();
    }

    private void HideSuperBall()
    {
        // The crossing is stopped before the button shrinks, so that the button does not fly on.
        // Park then puts it back at the left edge.
        SuperBallButton.KillTweens();
        SuperBallSpawned.SafeInvoke(SuperBallButton, false);
        SuperBallButton.ScaleTo(0, ScalingSeconds).WithEase(Ease.InBack).OnComplete(Park);
    }

    private void Park() => (SuperBallButton.AnchoredPosition, SuperBallButton.Scale) = (new Vector2(-Edge, 0), Vector2.Zero);

    private void PopupOnClosed(string type)
    {
        // Other popups raise this event too, and their closing must not start a wait.
        if (type == ContentTypes.RandomOfferPopup)
            StartWaiting();
    }

    private void OnPauseStateChanged(bool paused)
    {
        // Coming back from a pause ends a flight under way, while a wait under way carries on.
        if (!paused)
            EndFlight();
    }
}
