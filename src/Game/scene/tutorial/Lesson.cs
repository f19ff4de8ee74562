namespace Sferix.Game.Scene;

/// <summary>A step of the tutorial with its analytics tag, and its words with their distance from the top of the screen.</summary>
internal sealed record Lesson(TutorialBehaviour Step, string Tag, string Words, float WordsAt);
