/*
 * Most scenarios pass a popup request to Show, which launches the mid-game save, registers the
 * request and waits. The level-up scenarios announce a level over an empty grid instead. How long
 * each one waits picks the stage of the popup's animation that the picture shows.
 */
using Sferix.Game.Scene;

namespace Sferix.Playtest;

/// <summary>The popups that celebrate and those that inform.</summary>
internal static class PopupShots
{
    [Shot]
    public static void LevelUp() => LevelUp(level: 5, jumpingSlots: 5, cells: 7);

    [Shot]
    public static void LevelUpWithCoins() => LevelUp(level: 59, jumpingSlots: 10, cells: 14);

    [Shot]
    public static void LevelUpPastTheMilestones() => LevelUp(level: 60, jumpingSlots: 10, cells: 14);

    /// <summary>
    /// The next scenario shows this same popup for the same ball at 0.9 seconds; the two waits
    /// alone separate the fusion from the reveal.
    /// </summary>
    [Shot]
    public static void UnlockFusion() => Show(new UnlockedBallPopupParams(4, ContentTypes.UnlockBallPopup), seconds: 0.42);

    [Shot]
    public static void UnlockReveal() => Show(new UnlockedBallPopupParams(4, ContentTypes.UnlockBallPopup), seconds: 0.9);

    [Shot]
    public static void UnlockDetails() => Show(new UnlockedBallPopupParams(24, ContentTypes.UnlockBallPopup), seconds: 2.4);

    [Shot]
    public static void ClaimCrystals() =>
        Show(new GameInfoPopupParams(GameInfoPopup.ClaimCrystalsMode, "Conguratulations", "x3"));

    [Shot]
    public static void UpdateRequired() => Show(new PopupParams(ContentTypes.UpdateRequiredPopup));

    [Shot]
    public static void Information() => Show(new GeneralInformationPopupParams(
        "Purchases are switched off on this device. Please enable billing and try again.", icon: null, isClosable: true));

    [Shot]
    public static void InformationWithChoices()
    {
        // Does not go through Show, so the sprite is loaded after the launch. Close runs only if a
        // choice is tapped, which does not happen here.
        var game = Play.From(Saves.MidGame);
        Nav.Popup.Register(new GeneralInformationPopupParams(
            "Something went wrong.",
            Sprite.Load("Icons/warning"),
            isClosable: false,
            new("Try again", Palette.Green.Bottom, Close),
            new("Later", Palette.Violet.Bottom, Close),
            new("Never", Palette.Red.Bottom, Close)));
        game.Wait(seconds: 1);
    }

    private static void Close() => Nav.Popup.Close();

    private static void Show(PopupParams request, double seconds = 2)
    {
        var game = Play.From(Saves.MidGame);
        Nav.Popup.Register(request);
        game.Wait(seconds);
    }

    /// <summary>
    /// Shares its name with a scenario but bears no attribute; a second marked overload would give
    /// a duplicate key and break the scenario table. The save already holds the announced level,
    /// and its cells and slots must suit the rules, or the shot fails.
    /// </summary>
    private static void LevelUp(int level, int jumpingSlots, int cells)
    {
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.PlayerLevel, level).WithCells(cells, jumpingSlots));
        LevelUpPopup.Announce(level);
        game.Wait(seconds: 1.2);
    }
}
