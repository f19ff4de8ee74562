namespace Sferix.Game.Scene;

/// <summary>Keeps its object as large as the children of a group are together, with a margin around them.</summary>
internal sealed class Hugs(LayoutGroup group, float margin) : Behaviour
{
    protected override void OnUpdate() => SceneObject.Size = group.PreferredSize + new Vector2(2 * margin);
}
