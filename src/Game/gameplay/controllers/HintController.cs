/*
 * Runs the wait that leads to a hint and ends both when something interrupts. Initialize holds
 * back until the tutorials are complete; InitializeInternal then subscribes to the interruptions
 * and starts the first wait. A press hides the hint and starts the wait over, a pause or a
 * full-screen ad suspends it, and leaving the pause starts it again. The waits share one routine
 * name, so a restart replaces the running one.
 */
namespace Game.Scripts.Controllers;

/// <summary>Once the tutorial is over, has the hand suggest a move to a player who has long touched nothing.</summary>
internal sealed partial class HintController : Behaviour
{
    public const string HintRoutineName = "HintRoutine";

    private const int HandSortingOrder = 49;

    private bool _showingHint;

    private static TutorialHandElement Hand => TutorialHandElement.Instance;

    private static bool IsTutorialOver => TutorialController.Instance.AllTutorialsComplete;

    /// <summary>
    /// IsTutorialOver is read inside the outer callback, so not before TutorialController is
    /// initialized.
    /// </summary>
    public void Initialize() => TutorialController.DoAfterInitialized(() => Gate.DoAfter(
        IsTutorialOver,
        InitializeInternal,
        h => TutorialController.AllTutorialsCompleted += h,
        h => TutorialController.AllTutorialsCompleted -= h));

    protected override void OnUpdate()
    {
        if (!Input.PointerWentDown || !IsTutorialOver)
            return;

        // Hiding comes before the restart, because the new routine clears _showingHint and
        // HideHint does nothing once that is false.
        HideHint();
        StartWaiting(overrideIfExists: true);
    }

    private void InitializeInternal()
    {
        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        ZolAd.AdStarted += OnAd;
        // The end of an ad suspends just as its start does; the next wait comes from a press or
        // from leaving a pause.
        ZolAd.AdFinished += (format, _) => OnAd(format);
        SuperBallElement.SuperBallSpawned += (button, isShown) => _superBall = isShown ? button : null;
        StartWaiting(overrideIfExists: false);
        if (Hand.SceneObject.Get<Canvas>() is { } canvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, HandSortingOrder);
    }

    private void StartWaiting(bool overrideIfExists) =>
        CoroutineController.StartCoroutine(HintRoutine(), HintRoutineName, overrideIfExists);

    private IEnumerator<Wait> HintRoutine()
    {
        _showingHint = false;
        yield return Wait.Seconds(GameConfig.Instance.HintPeriod);
        var show = ChooseHint();
        _showingHint = show is not null;
        if (Nav.Popup.IsIdle)
            show?.Invoke();
    }

    private void HideHint()
    {
        // The hand is a shared instance, so its animations are ended only after a hint was chosen
        // here.
        if (_showingHint)
            Hand.EndAnimations();
    }

    private void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            Suspend();
        else
            StartWaiting(overrideIfExists: true);
    }

    private void OnAd(AdFormat format)
    {
        if (format is AdFormat.Interstitial or AdFormat.RewardedVideo)
            Suspend();
    }

    private void Suspend()
    {
        HideHint();
        CoroutineController.StopIfRunning(HintRoutineName);
    }
}
