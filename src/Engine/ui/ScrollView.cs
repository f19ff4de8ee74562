namespace Sferix.Engine;

/// <summary>A window on tall content that scrolls by drag, with inertia, and by wheel.</summary>
public class ScrollView : SceneObject, IPressHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler, IAnimated
{
    /// <summary>The speed lost each second, as a rate: coasting covers its starting speed divided by this.</summary>
    private const float Friction = 3.5f;
    private const float WheelFriction = 16;
    private const float WheelDistance = 150;
    private const float SlowestSpeed = 20;

    private bool _isDragged;
    private float _lastOffset;
    private float _speed;
    private float _friction = Friction;

    public ScrollView(string name) : base(name)
    {
        ClipsChildren = RaycastTarget = true;
        Add(Content);
    }

    /// <summary>The parent of all that scrolls. It hangs from the top of the view.</summary>
    public SceneObject Content { get; } = new("Content") { AnchorMin = Vector2.UnitY, Pivot = new Vector2(0.5f, 1) };

    public float ContentHeight
    {
        get => Content.SizeDelta.Y;
        set => Content.SizeDelta = new Vector2(0, value);
    }

    public bool ScrollEnabled { get; set; } = true;

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Math.Max(0, ContentHeight - Size.Y)));
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _speed = 0;

    void IPressHandler.OnRelease(PointerEvent pointer) => _friction = Friction;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragged, _lastOffset, _friction) = (true, Offset, Friction);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (ScrollEnabled)
            Offset += pointer.Delta.Y;
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        _speed = (_friction == WheelFriction ? _speed : 0) - notches * WheelDistance * WheelFriction;
        _friction = WheelFriction;
    }

    void IAnimated.Animate()
    {
        var seconds = Time.RealDelta;
        if (!ScrollEnabled || (!_isDragged && Math.Abs(_speed) < SlowestSpeed))
        {
            _speed = 0;
        }
        else if (!_isDragged)
        {
            var kept = MathF.Exp(-_friction * seconds);
            Offset += _speed * (1 - kept) / _friction;
            _speed = Offset == _lastOffset && seconds > 0 ? 0 : _speed * kept;
        }
        else if (seconds > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, Math.Min(1, 15 * seconds));
        }

        _lastOffset = Offset;
    }

    private protected override void OnActivityChanged() => (_speed, _isDragged) = (0, false);
}
