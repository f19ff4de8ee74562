namespace Sferix.Game.Scene;

/// <summary>The sorting orders of the scene, from the back to the front. The stage and the board are at 0.</summary>
internal static class Depth
{
    /// <summary>What flies out of a cell, over the balls around it.</summary>
    public const int BoardEffects = 1;
    public const int RestingCounters = AbovePopups.RestingOrder;
    public const int DraggedBall = RestingCounters + 1;
    public const int Popups = 40;

    /// <summary>Where the level and the two balances rise to, to stay bright above a popup that spends or pays.</summary>
    public const int Counters = AbovePopups.RaisedOrder;
    public const int FlyingRewards = 210;
    public const int TutorialMask = 300;

    /// <summary>The first of the objects that a tutorial step lifts above its mask; the others follow.</summary>
    public const int TutorialFocus = 310;
    public const int TutorialCaption = 390;
    public const int TutorialHand = 400;
    public const int Curtain = 450;
    public const int Overlays = 500;

    /// <summary>The game's name stays bright on the curtain while the loading overlay dims all else.</summary>
    public const int Logo = 510;
}
