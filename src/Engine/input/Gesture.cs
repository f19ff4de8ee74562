namespace Sferix.Engine;

/// <summary>One touch from its press to its release, which turns out to be a click or a drag.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 20;

    private readonly SceneObject? _clicked;
    private readonly SceneObject? _draggable;
    private SceneObject? _pressed;
    private Vector2 _position;
    private bool _isDrag;

    public Gesture(Vector2 position)
    {
        _position = position;
        var pointer = At(position);
        _pressed = FindHandler<IPressHandler>(pointer.Hit);
        _clicked = FindHandler<IClickHandler>(pointer.Hit);
        _draggable = FindHandler<IDragHandler>(pointer.Hit);
        Send<IPressHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>The nearest object, from the hit upwards, that handles an event; none when the hit accepts no input.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? hit) where T : class
    {
        SceneObject? nearest = null;
        for (var current = hit; current is not null; current = current.Parent)
        {
            if (!current.AcceptsInput)
                return null;

            if (nearest is null && HandlerOn<T>(current) is not null)
                nearest = current;
        }

        return nearest;
    }

    public void MoveTo(Vector2 position)
    {
        if (position == _position || (!_isDrag && Vector2.Distance(position, _position) <= DragThreshold))
            return;

        if (!_isDrag)
        {
            _isDrag = true;
            Unpress();
            Send<IBeginDragHandler>(_draggable, At(_position), static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        var pointer = At(position);
        Input.TouchPosition = _position = position;
        if (_draggable is { IsActiveInTree: true })
            Send<IDragHandler>(_draggable, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void End(Vector2 position, bool isCancelled)
    {
        MoveTo(position);
        Unpress();
        var pointer = At(position);
        if (_isDrag)
            Send<IEndDragHandler>(_draggable, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (!isCancelled && IsClicked(_clicked, pointer))
            Send<IClickHandler>(_clicked, pointer, static (handler, pointer) => handler.OnClick(pointer));
    }

    /// <summary>
    /// A tap belongs to what it pressed while that takes input and nothing else has come over it. Beneath a finger that has
    /// not moved, a popup that scales in grows its buttons away within the time of a tap: one that is no longer under the
    /// release was not covered, and is clicked all the same.
    /// </summary>
    private static bool IsClicked(SceneObject? target, PointerEvent release) =>
        target is { IsActiveInTree: true }
        && FindHandler<IClickHandler>(target) == target
        && (FindHandler<IClickHandler>(release.Hit) == target || !target.WorldBounds.Contains(release.Position));

    private static T? HandlerOn<T>(SceneObject? target) where T : class =>
        target?.Get<T>() is { } handler and not Behaviour { Enabled: false } ? handler : null;

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (HandlerOn<T>(target) is { } handler)
            Guard.Run((handler, pointer, call), static state => state.call(state.handler, state.pointer));
    }

    private PointerEvent At(Vector2 position) =>
        new(position, position - _position, Input.HitTest(position), _isDrag ? _draggable : null);

    private void Unpress()
    {
        if (_pressed is not null)
            Send<IPressHandler>(_pressed, At(_position), static (handler, pointer) => handler.OnRelease(pointer));

        _pressed = null;
    }
}
