namespace Sferix.Playtest;

/// <summary>Where the pointer is to go: a point of the screen, or the middle of an object or of a behaviour's object.</summary>
internal readonly record struct Spot(Vector2 Point)
{
    public static implicit operator Spot(Vector2 point) => new(point);

    public static implicit operator Spot(Behaviour behaviour) => behaviour.SceneObject;

    public static implicit operator Spot(SceneObject target) => target.IsActiveInTree
        ? new Spot(target.WorldBounds.Center)
        : throw new PlaytestException($"\"{target}\" is not on the screen.");
}
