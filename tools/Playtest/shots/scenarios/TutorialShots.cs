/*
 * Each scenario plays a first launch from the beginning up to its own step, so none depends on
 * another having run, and later steps take longer to reach.
 */
namespace Sferix.Playtest;

/// <summary>Each step of the tutorial, reached by following the hand.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// The two digits keep the scenarios in order: names are sorted ordinally, which would put
    /// "Step10" before "Step2".
    /// </summary>
    [Shot] public static void Step01() => Show(1);
    [Shot] public static void Step02() => Show(2);
    [Shot] public static void Step03() => Show(3);
    [Shot] public static void Step04() => Show(4);
    [Shot] public static void Step05() => Show(5);
    [Shot] public static void Step06() => Show(6);
    [Shot] public static void Step07() => Show(7);
    [Shot] public static void Step08() => Show(8);
    [Shot] public static void Step09() => Show(9);
    [Shot] public static void Step10() => Show(10);
    [Shot] public static void Step11() => Show(11);
    [Shot] public static void Step12() => Show(12);
    [Shot] public static void Step13() => Show(13);
    [Shot] public static void Step14() => Show(14);
    [Shot] public static void Step15() => Show(15);

    private static void Show(int step)
    {
        var game = Play.FirstLaunch();
        game.PlayTutorialTo(step);
        // Gives the step's hand and texts time to appear.
        game.Wait(seconds: 0.7);
    }
}
