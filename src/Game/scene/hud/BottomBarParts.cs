namespace Sferix.Game.Scene;

/// <summary>The bottom bar, and its buttons for the hand to point at.</summary>
internal sealed record BottomBarParts(SceneObject SceneObject, Button Speed, Button Buy, Button Shop);
