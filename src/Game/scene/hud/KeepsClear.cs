namespace Sferix.Game.Scene;

/// <summary>
/// Keeps floating amounts readable however many balls bounce: one that would appear over another stays unseen, and one that
/// a newer one catches up with gives way.
/// </summary>
/// <param name="shown">Those that can be seen, oldest first. All amounts share the list.</param>
internal sealed class KeepsClear(List<SceneObject> shown) : Behaviour
{
    private bool _isNew;

    protected override void OnEnable() => (_isNew, SceneObject.Alpha) = (true, 0);

    protected override void OnDisable() => shown.Remove(SceneObject);

    protected override void OnUpdate()
    {
        if (_isNew && !MeetsOneFrom(0))
        {
            shown.Add(SceneObject);
            SceneObject.Alpha = 1;
        }
        else if (shown.IndexOf(SceneObject) is >= 0 and var place && MeetsOneFrom(place + 1))
        {
            shown.RemoveAt(place);
            SceneObject.Alpha = 0;
        }

        _isNew = false;
    }

    private bool MeetsOneFrom(int first)
    {
        for (var i = first; i < shown.Count; i++)
        {
            if (Vector2.LessThanAll(Vector2.Abs(shown[i].Position - SceneObject.Position), SceneObject.Size))
                return true;
        }

        return false;
    }
}
