/*
 * Lists the tutorial's steps, each bound to the button, tab, list or area it is about. Build joins
 * three groups in playing order: the board, the shop and the speed-up. Small factories make the
 * kinds of step that occur more than once, and FromAbove aims a click step at a button of the
 * bottom bar. The ids run from 1 to 15 in the order of the list but are written by hand, so moving
 * a line does not renumber it.
 */
namespace Sferix.Game.Scene;

/// <summary>The tutorial's steps in their order. Saves hold their ids, and reports their tags.</summary>
internal static class Lessons
{
    /// <summary>
    /// These are distances from the top of the screen, so a larger number puts the caption lower.
    /// </summary>
    private const float OverTheBar = 1330;
    private const float OverTheGrid = 900;
    private const float OverTheTrampoline = 400;

    /// <summary>A spotlight that ends behind its button, because on a cream card it would be a white blot.</summary>
    private const float OnACard = 50;

    /// <summary>Low on a ball, so that the hand hides little of it.</summary>
    public static readonly Vector2 OnBall = Pixels(6, -14);

    /// <summary>
    /// Used by FromAbove, where the hand comes from above and should touch the upper part of the
    /// button. Like OnBall, it is worked out once from Screen.Size, when the class is initialised.
    /// </summary>
    private static readonly Vector2 OnTopEdge = Pixels(36, 52);

    /// <summary>
    /// The order of the three groups is the order in which the controller gets the steps.
    /// </summary>
    public static List<Lesson> Build(Board board, BottomBarParts bar, ShopParts shop, SpeedUpParts speedUp) =>
        [.. OnTheBoard(board, bar), .. InTheShop(bar, shop), .. SpeedingUp(bar, speedUp)];

    /// <summary>A hand's offset, from a distance on the screen.</summary>
    public static Vector2 Pixels(float right, float up) => new Vector2(right, up) / Screen.Size;

    /// <summary>
    /// Teaches one full round and then repeats part of it: buy two balls, merge them, send the
    /// result up, tap it and call it back, then open a gift, merge again and send up a better ball.
    /// Each step relies on what the ones before it left on the board, such as the two balls that
    /// the first merge needs.
    /// </summary>
    private static Lesson[] OnTheBoard(Board board, BottomBarParts bar) =>
    [
        new(Buy(1, bar.Buy), "BuyFirstBall", "Tap to buy your first ball!", OverTheBar),
        new(Buy(2, bar.Buy), "BuySecondBall", "Nice! Now buy another.", OverTheBar),
        new(Merge(3), "FirstMerge", "Drag this ball onto its twin!", OverTheGrid),
        new(Jump(4, instance: 1, board), "FirstJump", "Drag it up to earn coins!", OverTheTrampoline),
        new(
            new TapBallTutorial { TutorialId = 5, Highlights = [board.SwipeArea], HandOffset = OnBall, MaskRadius = 520 },
            "TapBall",
            "Keep tapping it to earn faster!",
            1130),
        new(
            new StopJumpingTutorial { TutorialId = 6, HandOffset = OnBall },
            "CallBack",
            "Tap here to call it back.",
            OverTheGrid),
        new(new RewardTutorial { TutorialId = 7, HandOffset = OnBall }, "OpenRewardBox", "A gift! Tap to open it.", OverTheGrid),
        new(Merge(8), "SecondMerge", "Twins again! Follow the hand.", OverTheGrid),
        new(Jump(9, instance: 2, board), "SecondJump", "Better balls earn more. Up it goes!", OverTheTrampoline),
    ];

    /// <summary>
    /// Goes into the shop and out again. Steps 11 to 13 point at parts of the shop's card, so they
    /// make sense just after step 10 has opened it. Step 12 gets the list and not a button, because
    /// the rows come from a template and do not exist yet when the lessons are built. These steps
    /// are marked as not mandatory.
    /// </summary>
    private static Lesson[] InTheShop(BottomBarParts bar, ShopParts shop) =>
    [
        new(
            new ClickTutorial { TutorialId = 10, IsMandatory = false, MaskRadius = 190 }.FromAbove(bar.Shop),
            "OpenShop",
            "Take a look at the shop!",
            OverTheBar),
        new(
            new ClickOthersTutorial
            {
                TutorialId = 11,
                IsMandatory = false,
                ClickMode = ClickTutorial.Mode.ToggleClick,
                Toggle = shop.UpgradesTab,
                Focus = shop.UpgradesTab,
                HandOffset = Pixels(110, -26),
                MaskRadius = OnACard,
            },
            "OpenUpgrades",
            "Open the upgrades.",
            860),
        new(
            new PurchaseTutorial
            {
                TutorialId = 12,
                IsMandatory = false,
                ShopListView = shop.UpgradeList,
                ShopOthersTutorial = true,
                HandOffset = Pixels(40, -34),
                MaskRadius = OnACard,
            },
            "BuyUpgrade",
            "A better canvas pays more!",
            1040),
        new(
            new ClickCloseTutorial
            {
                TutorialId = 13,
                IsMandatory = false,
                WaitForContent = true,
                Button = shop.Close,
                Focus = shop.Close,
                HandOrientation = ArrowRotation.Right,
                HandOffset = Pixels(-30, 0),
                MaskRadius = OnACard,
            },
            "CloseShop",
            "All done. Close the shop.",
            640),
    ];

    /// <summary>
    /// Step 15 points at a button inside the popup that step 14 opens, so the two must stay in this
    /// order.
    /// </summary>
    private static Lesson[] SpeedingUp(BottomBarParts bar, SpeedUpParts speedUp) =>
    [
        new(
            new OpenSpeedUpPopupTutorial { TutorialId = 14, IsMandatory = false, MaskRadius = 190 }.FromAbove(bar.Speed),
            "OpenSpeedUp",
            "Crystals can speed things up!",
            OverTheBar),
        new(
            new SpeedUpWithCrystalsTutorial
            {
                TutorialId = 15,
                IsMandatory = false,
                Button = speedUp.CrystalButton,
                Focus = speedUp.CrystalButton,
                HandOffset = Pixels(110, -26),
                MaskRadius = OnACard,
            },
            "SpeedUpWithCrystals",
            "Try it. This one is on us!",
            1660),
    ];

    /// <summary>
    /// The radius is wider than the 190 of the other two bottom bar buttons.
    /// </summary>
    private static BuyBallTutorial Buy(int id, Button button) =>
        new BuyBallTutorial { TutorialId = id, MaskRadius = 260 }.FromAbove(button);

    /// <summary>
    /// Takes no target, just the offset and radius: the balls to merge are not known when the
    /// lessons are built.
    /// </summary>
    private static SferixTutorial Merge(int id) => new() { TutorialId = id, HandOffset = OnBall, MaskRadius = 230 };

    /// <summary>
    /// The instance number tells the two jumps apart: 1 for step 4 and 2 for step 9.
    /// </summary>
    private static StartJumpingTutorial Jump(int id, int instance, Board board) => new()
    {
        TutorialId = id,
        InstanceId = instance,
        Highlights = [board.JumpingArea.SceneObject],
        HandOffset = OnBall,
    };

    /// <summary>Below a button of the bottom bar there is no room for the hand.</summary>
    private static T FromAbove<T>(this T step, Button button) where T : ClickTutorial
    {
        (step.Focus, step.Button, step.HandOrientation, step.HandOffset) = (button, button, ArrowRotation.Down, OnTopEdge);
        // The step comes back in its own type, so that the call can follow an object initialiser.
        // A focus, button, orientation or offset set in that initialiser has been overwritten by
        // now.
        return step;
    }
}
