/*
 * Listens to the static completion event of the tutorial steps from creation to destruction, and
 * raises its own event with the tag found for the step's id.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Announces each completed step that has an analytics tag.</summary>
internal sealed class TutorialAnalyticsFilter : Behaviour
{
    public static event Action<string>? TutorialCompleted;

    public required TaggedTutorials Tutorials { get; init; }

    /// <summary>
    /// Compares ids, not step objects. An unknown id yields a default pair, whose value is null.
    /// </summary>
    public string? GetTutorialAnalyticTag(int id) => Tutorials.FirstOrDefault(entry => entry.Key.TutorialId == id).Value;

    protected override void OnCreate() => TutorialBehaviour.TutorialComplete += OnTutorialComplete;

    protected override void OnDestroy() => TutorialBehaviour.TutorialComplete -= OnTutorialComplete;

    private void OnTutorialComplete(TutorialBehaviour step)
    {
        // A missing tag and an empty one are both skipped.
        if (GetTutorialAnalyticTag(step.TutorialId) is { Length: > 0 } tag)
            TutorialCompleted.SafeInvoke(tag);
    }

    /// <summary>The tag of each step.</summary>
    internal sealed class TaggedTutorials : SerializableDictionary<TutorialBehaviour, string>;
}
