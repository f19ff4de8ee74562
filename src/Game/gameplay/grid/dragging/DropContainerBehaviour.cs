namespace Game.Scripts.Behaviours;

/// <summary>Holds a content, and decides what it means when another is dropped on it.</summary>
internal abstract class DropContainerBehaviour : Behaviour
{
    public IContent Content { get; protected set; } = EmptyContent.New();

    public (int X, int Y) Indices { get; set; }

    /// <summary>Of two containers that could take a drop, the one with the higher priority does.</summary>
    public abstract int Priority { get; }

    public abstract void Initialize(IContent content);

    public abstract void DropContent(IContent content);

    /// <summary>Called at every movement of a content that is dragged over this container.</summary>
    public abstract void HoverBegin(IContent content);

    public abstract void HoverEnd(IContent content);
}
