namespace Sferix.Game.Scene;

/// <summary>A step with its analytics tag, its words, and their distance from the top of the screen.</summary>
internal sealed record Lesson(TutorialBehaviour Step, string Tag, string Words, float WordsAt);
