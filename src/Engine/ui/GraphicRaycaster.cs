namespace Sferix.Engine;

/// <summary>Opens the <see cref="Canvas"/> of its object to the pointer.</summary>
public sealed class GraphicRaycaster : Behaviour;
