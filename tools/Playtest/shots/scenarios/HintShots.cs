/*
 * Each scenario launches a save whose grid calls for one particular hint, leaves the player idle
 * until the hand appears, then waits a little longer so the picture catches its gesture.
 */
namespace Sferix.Playtest;

/// <summary>The five hints for a player who has stopped playing.</summary>
internal static class HintShots
{
    [Shot]
    public static void Merge() => Await(Play.From(Saves.FullGrid));

    [Shot]
    public static void Jump() => Await(Play.From(Saves.FullGrid.Emptied().WithBall(2, 1, 0)), seconds: 1.1);

    [Shot]
    public static void Purchase() => Await(Play.From(Saves.EmptyGrid));

    [Shot]
    public static void Swipe() =>
        Await(Play.From(Saves.FullGrid.Emptied().WithCells(4, slots: 4).WithBalls(2, jumping: 4, 2, 1, 2, 1)));

    [Shot]
    public static void SuperBall()
    {
        // Await accepts any hand, so order matters: first the super ball must be within reach,
        // then the trampoline is clicked, and only then is the hand awaited.
        var save = Saves.FullGrid.Emptied().WithBalls(2, jumping: 2, 1, 2, 3, 4);
        var game = Play.From(save, new() { RemoteSettings = new() { ["hintPeriod"] = 1 } });
        game.WaitUntil(() => game.CanReach(game.Find("SuperBall")), within: 100);
        game.Click(game.Trampoline);
        Await(game, seconds: 0.2);
    }

    private static void Await(Play game, double seconds = 0.6)
    {
        game.WaitUntil(() => game.SeesHand);
        game.Wait(seconds);
    }
}
