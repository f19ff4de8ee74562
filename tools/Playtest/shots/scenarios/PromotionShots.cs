/*
 * Show launches with the given name in the promotion, then pauses for three hours so that the
 * offline earnings come up with it.
 */
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>The promotion beneath the offline earnings.</summary>
internal static class PromotionShots
{
    [Shot]
    public static void Sample() => Show(SamplePromotion.GameName);

    [Shot]
    public static void LongName() => Show("The Incredibly Long Tale of a Tiny Submarine");

    [Shot]
    public static void StorePage()
    {
        var game = Show(SamplePromotion.GameName);
        game.Click("Promotion/Play");
        game.Wait(seconds: 0.5);
    }

    private static Play Show(string name)
    {
        // The null-conditional assignment does nothing if the sandbox has no promotion.
        var game = Play.From(Saves.MidGame, new() { Prepare = sandbox => sandbox.GameMaster.Promotion?["gameName"] = name });
        game.Pause(TimeSpan.FromHours(3));
        game.Wait(seconds: 1.5);
        return game;
    }
}
