namespace Sferix.Engine;

/// <summary>Finds objects and behaviours by type. An object counts as its own first part, its behaviours follow.</summary>
public static class SceneSearch
{
    public static T? Get<T>(this SceneObject sceneObject) where T : class
    {
        if (sceneObject is T itself)
            return itself;

        foreach (var behaviour in sceneObject.OwnBehaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public static T? GetInParents<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.Get<T>() ?? sceneObject.Parent?.GetInParents<T>();

    /// <summary>Searches this object and then its descendants.</summary>
    public static T? GetInChildren<T>(this SceneObject sceneObject, bool includeInactive = false) where T : class =>
        sceneObject.GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and its descendants, in tree order.</summary>
    public static List<T> GetAllInChildren<T>(this SceneObject sceneObject, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Visit(sceneObject);
        return found;

        void Visit(SceneObject current)
        {
            if (current is T itself)
                found.Add(itself);

            found.AddRange(current.OwnBehaviours.OfType<T>());
            foreach (var child in current.Children)
            {
                if (includeInactive || child.IsActive)
                    Visit(child);
            }
        }
    }
}
