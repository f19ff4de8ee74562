namespace Sferix.Engine;

/// <summary>A recipe for a subtree that the game needs many of. Each call builds a fresh one.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds the subtree whole and then hangs it under a parent, or under the root, where its hooks run.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        (parent ?? World.Root).Add(copy);
        return copy;
    }

    /// <summary>Instantiates, and returns the <typeparamref name="T"/> on the new subtree's top object.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template has no {typeof(T).Name}.");
}
