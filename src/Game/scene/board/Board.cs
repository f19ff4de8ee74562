namespace Sferix.Game.Scene;

/// <summary>The board's object, and those of its parts that the game's root and the in-game panel work with.</summary>
internal sealed record Board(
    SceneObject SceneObject,
    IdleAreaController IdleArea,
    JumpingAreaElement JumpingArea,
    SceneObject SwipeArea,
    ContentFactory ContentFactory,
    Image Cloth,
    Text UseCounter,
    NoParkingOverlayElement NoParking,
    NoJumpingAreaOverlayElement NoJumpingArea);
