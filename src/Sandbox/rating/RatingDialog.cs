/*
 * Lays out the test rating card, with five stars, a message and two or three buttons, and gives
 * each button one callback. A button goes through Close, which takes the dialog down before the
 * callback runs, so the callbacks need not close anything.
 */
namespace Sferix.Sandbox;

/// <summary>The face of the test rating prompt.</summary>
public sealed class RatingDialog : SandboxDialog
{
    private const float ButtonStep = 148;

    internal RatingDialog(RatingTexts texts, Action rated, Action postponed, Action rejected) : base(nameof(RatingDialog))
    {
        // Without a reject text the card is 860 high. With one it grows by ButtonStep to 1008,
        // because the third button then sits at 482 + 2 * 148 = 778.
        var card = Look.Card(
            "TEST RATING",
            height: texts.RejectButton is null ? 860 : 860 + ButtonStep,
            Look.Line(texts.Title, 66).Top(86),
            new LayoutGroup("Stars", Axis.Horizontal, spacing: 20).Sized(Look.ContentWidth, 120).Top(196)
                .With(Enumerable.Range(0, 5).Select(_ => Look.Picture("star", 116, 116))),
            Look.Paragraph(texts.Message, lines: 2).Top(346),
            Look.MainButton(texts.RateButton, () => Close(rated)).Named("Rate").Top(482),
            Look.QuietButton(texts.PostponeButton, () => Close(postponed)).Named("Postpone").Top(482 + ButtonStep),
            Look.Line("This is a test. No rating leaves this machine.", 30, Look.Lilac).Bottom(40));
        if (texts.RejectButton is { } reject)
            card.Add(Look.QuietButton(reject, () => Close(rejected)).Named("Reject").Top(482 + 2 * ButtonStep));

        Add(card);
    }
}
