namespace Sferix.Engine;

/// <summary>What a scene is made of: objects and the behaviours that they carry.</summary>
public abstract class ScenePart
{
    private static int _lastId;

    private readonly int _id = Interlocked.Increment(ref _lastId);

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this from the game at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>A destroyed part equals null.</summary>
    public sealed override bool Equals(object? obj) => obj is null ? IsDestroyed : ReferenceEquals(this, obj);

    /// <summary>No two parts share a hash code, so it can serve in a key.</summary>
    public sealed override int GetHashCode() => _id;

    internal abstract void AttachTo(SceneObject owner);

    internal abstract void DestroyNow();
}
