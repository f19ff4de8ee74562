namespace Game.Scripts.Behaviours;

/// <summary>A step of the tutorial. It announces its start and its end, and saves itself as done.</summary>
internal abstract class TutorialBehaviour : Behaviour
{
    protected TutorialBehaviour() => Log = new ZolLog(GetType().Name, DebugLevels.Debug);

    public static event Action<TutorialBehaviour>? TutorialStarted;

    public static event Action<TutorialBehaviour>? TutorialComplete;

    public required int TutorialId { get; init; }

    public bool IsMandatory { get; init; } = true;

    /// <summary>Saves the step as done when it starts, so that a restart does not repeat it.</summary>
    public bool PersistedOnInitiate { get; init; }

    public int Id => TutorialId;

    public bool Mandatory => IsMandatory;

    public bool IsSavedAsDone => PlayerData.Instance.CompletedTutorials.Contains(TutorialId);

    /// <summary>How the logs name the step.</summary>
    public string Label => $"{TutorialId}:{SceneObject.Name}";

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

    private void SaveAsDone()
    {
        if (!IsSavedAsDone)
            PlayerData.Instance.CompletedTutorials.Add(TutorialId);
    }

    private void Complete(string word, string prefix)
    {
        Log.Debug($"Tutorial {Label} is {word}", prefix);
        SaveProgress();
        Log.Debug($"Raise tutorial complete for {Label}", prefix);
        TutorialComplete.SafeInvoke(this);
    }
}
