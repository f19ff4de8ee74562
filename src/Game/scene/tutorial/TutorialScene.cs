/*
 * Puts the tutorial together from the lessons. The controller, the caption and the analytics
 * filter get the same step objects, so a step can be recognised by reference wherever it turns up.
 * The caption's behaviour sits on the tutorial's root, while its card goes to the spotlight, which
 * shows and hides it with the dim.
 */
namespace Sferix.Game.Scene;

/// <summary>The tutorial's controller with its steps, its spotlight and its hand.</summary>
internal static class TutorialScene
{
    public static SceneObject Build(IReadOnlyList<Lesson> lessons)
    {
        var (caption, card) = Caption.Build(lessons);
        var tutorial = new SceneObject("Tutorial")
        {
            new TutorialController { Tutorials = [.. lessons.Select(lesson => lesson.Step)] },
            caption,
            Spotlight.Build(card),
            Hand(),
        };
        var tags = new TutorialAnalyticsFilter.TaggedTutorials();
        foreach (var (step, tag, _, _) in lessons)
        {
            // The tag serves both as the name in the reports and as the name of the step's object.
            tags.Add(step, tag);

            // A step that does not aim the spotlight itself finds it on the air above the trampoline.
            tutorial.Add(new SceneObject(tag) { step }.Sized(0).CenteredAt(470, 650));
        }

        return tutorial.With(new TutorialAnalyticsFilter { Tutorials = tags });
    }

    private static SceneObject Hand()
    {
        // Fractions of the hand's picture: of 168 by 210 they give about 55 and 189.
        var fingertip = new Vector2(0.325f, 0.9f);
        var hand = new TutorialHandElement
        {
            _arrowImage = Kit.Picture("Icons/hand", 168, 210).Inactive(),
            _thumbMarker = new SceneObject("Fingertip") { AnchorMin = fingertip, AnchorMax = fingertip },
            _tapParticle = Effects.Ripple(size: 170).Sized(0).Inactive(),
        };
        // Pivot and marker share the same point, so the fingertip stays on the target when the
        // hand turns or changes size.
        hand._arrowImage.Pivot = fingertip;
        return new SceneObject("Hand") { hand, hand._tapParticle, hand._arrowImage.With(hand._thumbMarker) }
            .Sized(0).AtDepth(Depth.TutorialHand);
    }
}
