namespace Sferix.Engine;

/// <summary>The one scene. Adding a subtree to <see cref="Root"/> brings it to life.</summary>
public static class World
{
    private static readonly Queue<ScenePart> Doomed = [];
    private static readonly List<SceneObject> SelfDriven = [];

    /// <summary>The top of the tree. It covers the screen.</summary>
    public static SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The first object or behaviour of a type that is active in the tree.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    internal static void DestroyLater(ScenePart part) => Doomed.Enqueue(part);

    internal static void RunDestructions()
    {
        while (Doomed.TryDequeue(out var part))
            part.DestroyNow();
    }

    internal static void Unload()
    {
        foreach (var child in Root.Children)
            child.Destroy();

        RunDestructions();
    }

    /// <summary>Notes an object that has a part in every frame while it is active.</summary>
    internal static void Track(SceneObject sceneObject)
    {
        if (sceneObject is IAnimated or ILayout && sceneObject.IsActiveInTree && !SelfDriven.Contains(sceneObject))
            SelfDriven.Add(sceneObject);
    }

    internal static void Animate()
    {
        SelfDriven.RemoveAll(static sceneObject => !sceneObject.IsActiveInTree);
        for (var i = 0; i < SelfDriven.Count; i++)
        {
            if (SelfDriven[i] is IAnimated animated && SelfDriven[i].IsActiveInTree)
                Guard.Run(animated, static animated => animated.Animate());
        }
    }

    internal static void LayOut()
    {
        for (var i = 0; i < SelfDriven.Count; i++)
        {
            if (SelfDriven[i] is ILayout layout && SelfDriven[i].IsActiveInTree)
                Guard.Run(layout, static layout => layout.LayOut());
        }
    }
}
