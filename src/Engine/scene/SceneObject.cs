using System.Collections;

namespace Sferix.Engine;

/// <summary>
/// A node of the scene: a rectangle with children and behaviours. It comes to life when it is active and hangs from
/// <see cref="World.Root"/>. Until it is given a size it fills its parent.
/// </summary>
public partial class SceneObject(string name) : ScenePart, IEnumerable
{
    private static readonly Stack<List<Behaviour>> SpareLists = [];

    private readonly List<SceneObject> _children = [];

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order: the last is on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch; see <see cref="IsActiveInTree"/> for its effect.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>Opacity of this object and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the children are drawn, and can be hit, only inside this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer hits this object's rectangle, and so nothing behind it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>When false, this object and everything below it still stop the pointer but hear nothing of it.</summary>
    public bool AcceptsInput { get; set; } = true;

    internal List<Behaviour> OwnBehaviours { get; } = [];

    internal Canvas? ActiveCanvas { get; set; }

    internal bool SortsItself => ActiveCanvas is { OverrideSorting: true };

    /// <summary>Adds a child or a behaviour.</summary>
    public void Add(ScenePart part) => part.AttachTo(this);

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of a parent, keeping either its place on the screen or its local values.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be placed inside itself.");

        var (position, size) = keepWorldPosition ? (Position, Size) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPosition)
        {
            Size = size;
            Position = position;
        }

        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;

        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal static SceneObject CreateRoot() => new("Root")
    {
        IsActiveInTree = true,
        Pivot = Vector2.Zero,
        SizeDelta = Screen.Size,
    };

    internal override void AttachTo(SceneObject owner) => SetParent(owner, keepWorldPosition: false);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var behaviour in OwnBehaviours.ToArray())
            behaviour.DestroyNow();

        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Tells a built-in kind of object that <see cref="IsActiveInTree"/> has changed.</summary>
    private protected virtual void OnActivityChanged() { }

    /// <summary>Switches the whole subtree before any hook runs, so that every hook sees the tree as it now is.</summary>
    private void RefreshActivity()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var behaviour in affected)
            behaviour.FollowActivity();

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SpreadActivity(List<Behaviour> affected)
    {
        var isActiveInTree = IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? this == World.Root);
        if (isActiveInTree == IsActiveInTree)
            return;

        IsActiveInTree = isActiveInTree;
        World.Track(this);
        OnActivityChanged();
        foreach (var behaviour in OwnBehaviours)
            Hooks.InsertInOrder(affected, behaviour);

        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
