/*
 * Splits the scene into layers and orders them for drawing and for pointer hits. BackToFront
 * gathers the root and the canvases that override sorting; HitTest walks that result from its end
 * and searches each layer's subtree. Canvases enter and leave the list as they are enabled and
 * disabled.
 */
namespace Sferix.Engine;

/// <summary>The subtrees that sort themselves: the order in which the scene is drawn and, backwards, hit.</summary>
internal static class Layers
{
    private static readonly List<SceneObject> Sorted = [];

    public static List<Canvas> Canvases { get; } = [];

    /// <summary>The list is reused by the next call.</summary>
    public static List<SceneObject> BackToFront()
    {
        Sorted.Clear();
        Sorted.Add(World.Root);
        foreach (var canvas in Canvases)
        {
            // An object may carry several canvases; only its active one counts, so the object is
            // not listed once for each.
            if (canvas.OverrideSorting && canvas.SceneObject.ActiveCanvas == canvas)
                Sorted.Add(canvas.SceneObject);
        }

        // List.Sort is not stable, so equal orders need the comparison by tree.
        Sorted.Sort(static (a, b) => OrderOf(a) == OrderOf(b) ? CompareInTree(a, b) : OrderOf(a).CompareTo(OrderOf(b)));
        return Sorted;
    }

    /// <summary>The topmost raycast target at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var layers = BackToFront();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest(layers[i], point, isOpen: true) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? HitTest(SceneObject top, Vector2 point, bool isOpen)
    {
        if (top.ClipsChildren && !top.Contains(point))
            return null;

        // A canvas replaces the openness inherited from above: without an enabled raycaster it
        // closes its subtree, down to any nested canvas that has one.
        if (top.ActiveCanvas is not null)
            isOpen = top.Get<GraphicRaycaster>() is { Enabled: true };

        // Later siblings and children lie on top, so they are tried first, and the object itself
        // last.
        for (var i = top.Children.Count - 1; i >= 0; i--)
        {
            if (top.Children[i] is { IsActiveInTree: true, SortsItself: false } child && HitTest(child, point, isOpen) is { } hit)
                return hit;
        }

        return isOpen && top.RaycastTarget && top.Contains(point) ? top : null;
    }

    private static int OrderOf(SceneObject layer) => layer.ActiveCanvas?.SortingOrder ?? 0;

    /// <summary>
    /// An ancestor comes before its descendants. Otherwise both climb until they are siblings: if a
    /// lies in the root's child 0 and b is its child 2, a becomes child 0 and sorts behind b.
    /// </summary>
    private static int CompareInTree(SceneObject a, SceneObject b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a == b ? 0 : a.IsWithin(b) ? 1 : -1;

        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;

        while (b.Parent is { } parent && parent != a.Parent)
            b = parent;

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
