namespace Sferix.Engine;

/// <summary>For an object or a behaviour that the mouse wheel moves.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player, towards the top of a list.</param>
    void OnWheel(float notches);
}
