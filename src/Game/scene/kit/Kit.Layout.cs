namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>Its active children side by side, centred. It fills its parent until it is given a size.</summary>
    public static LayoutGroup Row(float spacing, params IEnumerable<ScenePart> children) =>
        new LayoutGroup("Row", Axis.Horizontal, spacing).With(children);

    /// <summary>Its active children one beneath the other, centred. It fills its parent until it is given a size.</summary>
    public static LayoutGroup Column(float spacing, params IEnumerable<ScenePart> children) =>
        new LayoutGroup("Column", Axis.Vertical, spacing).With(children);

    /// <summary>Draws an object, and lets it be hit, at one of the <see cref="Depth"/>s rather than in tree order.</summary>
    public static T AtDepth<T>(this T sceneObject, int depth) where T : SceneObject =>
        sceneObject.With(new Canvas { OverrideSorting = true, SortingOrder = depth }, new GraphicRaycaster());
}
