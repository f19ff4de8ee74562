namespace Game.Scripts.Controllers;

/// <summary>Runs the tutorial's steps in order, from where the player left off, and lets others wait for their end.</summary>
internal sealed class TutorialController : SingletonBehaviour<TutorialController>
{
    private static readonly ZolLog Log = new(nameof(TutorialController), DebugLevels.Debug);

    public static event Action? Initialized;

    /// <summary>Raised after each step that ends with the mandatory ones complete, and never at the start.</summary>
    public static event Action? TutorialsCompleted;

    /// <summary>Raised after a step that ends with all of them complete, and never at the start.</summary>
    public static event Action? AllTutorialsCompleted;

    private static event Action? TutorialsCompleteAwaiter;

    private static event Action? AllTutorialsCompleteAwaiter;

    public static bool IsInitialized { get; private set; }

    public required List<TutorialBehaviour> Tutorials { get; init; }

    /// <summary>Null between steps, and while the next one waits for its moment.</summary>
    public TutorialBehaviour? CurrentTutorial { get; private set; }

    public bool IsTutorialInProgress => CurrentTutorial is not null;

    /// <summary>Whether every mandatory step is done.</summary>
    public bool TutorialsComplete => Tutorials.TrueForAll(static step => !step.IsMandatory || step.IsSavedAsDone);

    public bool OptionalTutorialsComplete => Tutorials.TrueForAll(static step => step.IsMandatory || step.IsSavedAsDone);

    public bool AllTutorialsComplete => TutorialsComplete && OptionalTutorialsComplete;

    public static void DoAfterInitialized(Action action) =>
        Gate.DoAfter(IsInitialized, action, h => Initialized += h, h => Initialized -= h);

    public static void DoAfterTutorialsComplete(Action action) =>
        Gate.DoAfter(Instance.TutorialsComplete, action, h => TutorialsCompleteAwaiter += h, h => TutorialsCompleteAwaiter -= h);

    public static void DoAfterAllTutorialsComplete(Action action) => Gate.DoAfter(
        Instance.AllTutorialsComplete,
        action,
        h => AllTutorialsCompleteAwaiter += h,
        h => AllTutorialsCompleteAwaiter -= h);

    public void Initialize()
    {
        Log.Debug("Waiting for zol gm player stats initialize...", nameof(Initialize));
        ZolGmPlayerStats.DoAfterInitialized(OnStatsInitialized);
    }

    public void Dispose()
    {
        Log.Debug("Disposing tutorials controller", nameof(Dispose));
        TutorialBehaviour.TutorialComplete -= OnTutorialComplete;
        TutorialBehaviour.TutorialStarted -= OnTutorialStarted;
    }

    /// <summary>Marks every step as done. A step in progress is not told, and the gates stay shut.</summary>
    public void SkipTutorials()
    {
        MaskEffectController.Instance.Clear();
        TutorialHandElement.Instance.EndAnimations();
        MarkAllAsDone();
        TutorialsCompleted.SafeInvoke();
    }

    /// <summary>
    /// A tutorial whose progress or whose balls are lost would start over on the board of a grown game. This is not left to
    /// <see cref="Initialize"/>, which may never come, for the next save covers up the loss.
    /// </summary>
    protected override void OnCreate() => ZolGmPlayerStats.DoAfterInitialized(() =>
    {
        if (new[] { StatKeys.Tutorials, StatKeys.TutorialData, StatKeys.Ball }.Any(PlayerStats.WasDamaged))
            MarkAllAsDone();
    });

    private void MarkAllAsDone()
    {
        foreach (var step in Tutorials.Where(static step => !step.IsSavedAsDone))
            PlayerData.Instance.CompletedTutorials.Add(step.TutorialId);

        // The rest of the progress stays: the crystals that the speed-up step owes are paid back all the same.
        var progress = PlayerData.Instance.TutorialData;
        (progress.TutorialRewardGiven, progress.StartJumpingTutorial) = (true, 2);
        (progress.BoughtBallCount, progress.RewardBox) = (2, true);
    }

    private void OnStatsInitialized()
    {
        if (IsInitialized)
            return;

        Log.Debug("Zol gm player stats initialized, continue", nameof(Initialize));
        IsInitialized = true;
        Initialized.SafeInvoke();
        Log.Debug($"Tutorials complete: {TutorialsComplete}", nameof(Initialize));
        if (TutorialsComplete)
        {
            TutorialsCompleteAwaiter.SafeInvoke();
            Log.Debug($"Optional tutorials complete: {OptionalTutorialsComplete}", nameof(Initialize));
            if (OptionalTutorialsComplete)
            {
                AllTutorialsCompleteAwaiter.SafeInvoke();
                return;
            }
        }

        Log.Debug("Register tutorial started and tutorial complete event handlers", nameof(Initialize));

        // A ball that is bought before the step is up would be one that the tutorial knows nothing of.
        FullScreenBlockerOverlay.Instance.Block(true);
        CoroutineController.DoAfterFixedUpdate(Initiate);
    }

    private void Initiate()
    {
        FullScreenBlockerOverlay.Instance.Block(false);
        TutorialBehaviour.TutorialComplete += OnTutorialComplete;
        TutorialBehaviour.TutorialStarted += OnTutorialStarted;
        if (FirstOpenStep(from: 0) is not { } step)
            return;

        Log.Debug($"Initiating tutorial {step.Label}", nameof(Initiate));
        step.Initiate();
    }

    private void OnTutorialStarted(TutorialBehaviour step)
    {
        Log.Debug($"Tutorial {step.Label} is initiated", nameof(OnTutorialStarted));
        CurrentTutorial = step;
    }

    private void OnTutorialComplete(TutorialBehaviour step)
    {
        CurrentTutorial = null;
        Log.Debug($"Tutorial with ID {step.TutorialId} is completed.", nameof(OnTutorialStarted));
        if (FirstOpenStep(from: Tutorials.IndexOf(step) + 1) is { IsDestroyed: false } next)
            next.Initiate();

        if (!TutorialsComplete)
            return;

        Log.Debug("Mandatory tutorials are complete, raise events...", nameof(OnTutorialStarted));
        TutorialsCompleted.SafeInvoke();
        TutorialsCompleteAwaiter.SafeInvoke();
        if (!OptionalTutorialsComplete)
            return;

        Log.Debug("Optional tutorials are complete, raise events...", nameof(OnTutorialStarted));
        AllTutorialsCompleted.SafeInvoke();
        AllTutorialsCompleteAwaiter.SafeInvoke();
    }

    private TutorialBehaviour? FirstOpenStep(int from) => Tutorials.Skip(from).FirstOrDefault(static step => !step.IsSavedAsDone);
}
