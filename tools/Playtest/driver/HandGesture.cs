namespace Sferix.Playtest;

/// <summary>What the hand was seen to do, in points of the screen. A tap begins and ends at one point.</summary>
internal readonly record struct HandGesture(HandGesture.Kinds Kind, Vector2 From, Vector2 To)
{
    public enum Kinds
    {
        Tap,
        Drag,
        Swipe,
    }
}
