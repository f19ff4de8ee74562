namespace Sferix.Engine;

/// <summary>
/// Lets a subtree leave the tree's drawing order, and its ancestors' clipping, for a sorting order of its own.
/// The pointer hits the subtree only if the canvas has a <see cref="GraphicRaycaster"/> beside it.
/// </summary>
public sealed class Canvas : Behaviour
{
    public bool OverrideSorting { get; set; }

    /// <summary>Higher is on top; equals go by tree order. The root's is 0.</summary>
    public int SortingOrder { get; set; }

    protected internal override void OnEnable()
    {
        SceneObject.ActiveCanvas = this;
        Layers.Canvases.Add(this);
    }

    protected internal override void OnDisable()
    {
        Layers.Canvases.Remove(this);
        SceneObject.ActiveCanvas = Layers.Canvases.Find(other => other.SceneObject == SceneObject);
    }
}
