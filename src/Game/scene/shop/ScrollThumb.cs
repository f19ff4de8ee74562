namespace Sferix.Game.Scene;

/// <summary>Slides its object down beside a list, to show that there is more of it and how far along the view is.</summary>
internal sealed class ScrollThumb(ScrollView view) : Behaviour
{
    protected override void OnUpdate()
    {
        var travel = view.ContentHeight - view.Size.Y;
        SceneObject.Alpha = view.ScrollEnabled && travel > 0 ? 1 : 0;
        SceneObject.Top(travel > 0 ? view.Offset / travel * (view.Size.Y - SceneObject.Size.Y) : 0);
    }
}
