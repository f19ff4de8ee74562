/*
 * Shows the words of the tutorial step that has just started. The behaviour and its card are
 * separate objects: the behaviour listens for steps, while the card can be switched on and off by
 * others without stopping that.
 */
namespace Sferix.Game.Scene;

/// <summary>The card that says in a few words what the hand is showing.</summary>
internal sealed class Caption(IReadOnlyList<Lesson> lessons, Image card, Text words) : Behaviour
{
    private const float Margin = 56;

    public static (Caption Caption, SceneObject Card) Build(IReadOnlyList<Lesson> lessons)
    {
        var words = Kit.Note(size: 54, width: Kit.CardWidth - 2 * Margin, color: Palette.Ink);
        var card = new Image(Shapes.Card).Named("Caption").With(words.At(0, 8), new PopIn(delay: 0.15f));
        return (new Caption(lessons, card, words), card.AtDepth(Depth.TutorialCaption));
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDestroy it would keep calling a
    /// destroyed caption.
    /// </summary>
    protected override void OnCreate() => TutorialBehaviour.TutorialStarted += Show;

    protected override void OnDestroy() => TutorialBehaviour.TutorialStarted -= Show;

    private void Show(TutorialBehaviour step)
    {
        // A step without a lesson hides the card through its alpha, because whether the card is
        // active is not decided here.
        var lesson = lessons.FirstOrDefault(lesson => lesson.Step == step);
        card.Alpha = lesson is null ? 0 : 1;
        if (lesson is null)
            return;

        // The words go in first, because the card's width follows from them: 500 of text gives 500
        // + 2 * 56 = 612.
        words.Value = lesson.Words;
        card.Sized(words.PreferredSize.X + 2 * Margin, 160).CenteredAt(Screen.Width / 2, lesson.WordsAt);
    }
}
