namespace Game.Scripts.Behaviours;

/// <summary>A step of the tutorial. It announces its start and its end, and saves itself as done.</summary>
internal abstract partial class TutorialBehaviour : Behaviour
{
    protected TutorialBehaviour() => Log = new ZolLog(GetType().Name, DebugLevels.Debug);

    public static event Action<TutorialBehaviour>? TutorialStarted;

    public static event Action<TutorialBehaviour>? TutorialComplete;

    public required int TutorialId { get; init; }

    public bool IsMandatory { get; init; } = true;

    /// <summary>Saves the step as done when it starts, so that a restart does not repeat it.</summary>
    public bool PersistedOnInitiate { get; set; }

    public int Id => TutorialId;

    public bool Mandatory => IsMandatory;

    public bool IsSavedAsDone => PlayerData.Instance.CompletedTutorials.Contains(TutorialId);

    /// <summary>How the logs name the step.</summary>
    public string Label => $"{TutorialId}:{SceneObject.Name}";

    protected static TutorialData Progress => PlayerData.Instance.TutorialData;

    protected static IdleAreaController IdleArea => GameController.Instance.IdleAreaController;

    protected static bool CanAffordSpeedUp => PlayerData.Instance.Crystal >= GameConfig.Instance.SpeedUpWithCrystalPrice;

    protected ZolLog Log { get; }

    public virtual void Initiate()
    {
        const string Prefix = "TutorialBehaviour.Initiate";
        Log.Debug("Tutorial Behaviour Initiate", Prefix);
        if (PersistedOnInitiate)
        {
            Log.Debug($"Persist on initiate, saving as completed... ({SceneObject.Name})", Prefix);
            SaveAsDone();
        }

        Log.Debug("Focus mask", Prefix);
        ShowSpotlight();
        Log.Debug("Raise tutorial started", Prefix);
        TutorialStarted.SafeInvoke(this);
    }

    public virtual void CompleteTutorial() => Complete("complete", "TutorialBehaviour.CompleteTutorial");

    /// <summary>Ends a step that has shown nothing, past the clean-up of its class.</summary>
    public void BaseCompleteTutorial() => Complete("completed", "TutorialBehaviour.BaseCompleteTutorial");

    public void SaveProgress()
    {
        Log.Debug($"Tutorial {Label} is saving progress", "TutorialBehaviour.SaveProgress");
        SaveAsDone();
    }

    /// <summary>
    /// The ball at a place in the save's list. A step that does not find the balls it needs completes without showing, since
    /// the player could never end it.
    /// </summary>
    protected static BallContent? SavedBall(int index) =>
        PlayerData.Instance.Balls.ElementAtOrDefault(index) is { } model ? IdleArea.CellOf(model).Content as BallContent : null;

    protected static void DoAfterAllPopupsClosed(Action action) =>
        Gate.DoAfter(isOpen: false, action, h => Nav.Popup.AllPopupsClosed += h, h => Nav.Popup.AllPopupsClosed -= h);

    private void SaveAsDone()
    {
        if (!IsSavedAsDone)
            PlayerData.Instance.CompletedTutorials.Add(TutorialId);
    }

    private void Complete(string word, string prefix)
    {
        Log.Debug($"Tutorial {Label} is {word}", prefix);
        SaveProgress();
        HideSpotlight();
        Log.Debug($"Raise tutorial complete for {Label}", prefix);
        TutorialComplete.SafeInvoke(this);
    }
}
