namespace Sferix.Game.Scene;

/// <summary>Turns its object for as long as it shows, also while the game's time stands still.</summary>
internal sealed class Spinner(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => SceneObject.Rotation = (SceneObject.Rotation + degreesPerSecond * Time.RealDelta) % 360;
}
