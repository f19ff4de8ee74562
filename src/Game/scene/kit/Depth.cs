namespace Sferix.Game.Scene;

/// <summary>The sorting orders of the scene, from the back to the front. The stage and the board are at 0.</summary>
internal static class Depth
{
    public const int Popups = 100;

    /// <summary>The level and the two balances stay bright above a popup.</summary>
    public const int Counters = 200;
    public const int FlyingRewards = 210;
    public const int TutorialMask = 300;

    /// <summary>The first of the objects that a tutorial step lifts above its mask; the others follow.</summary>
    public const int TutorialFocus = 310;
    public const int TutorialHand = 400;
    public const int Overlays = 500;
}
