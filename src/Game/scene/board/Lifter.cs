namespace Sferix.Game.Scene;

/// <summary>Raises a canvas to its own sorting order for as long as this object shows.</summary>
internal sealed class Lifter(Canvas canvas) : Behaviour
{
    protected override void OnEnable() => canvas.OverrideSorting = true;

    protected override void OnDisable() => canvas.OverrideSorting = false;
}
