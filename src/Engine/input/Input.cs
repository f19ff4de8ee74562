namespace Sferix.Engine;

/// <summary>The pointer. The host reports what it does, in points of the screen; the next frame delivers that in order.</summary>
public static class Input
{
    private static readonly Queue<(Kind Kind, Vector2 Position, float Notches)> Pending = [];
    private static Gesture? _gesture;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>1 from a press to the end of the frame of its release, else 0.</summary>
    public static int TouchCount { get; private set; }

    /// <summary>Where touch 0 is, or last was.</summary>
    public static Vector2 TouchPosition { get; internal set; }

    public static void Press(Vector2 point) => Pending.Enqueue((Kind.Press, point, 0));

    public static void Move(Vector2 point) => Pending.Enqueue((Kind.Move, point, 0));

    public static void Release(Vector2 point) => Pending.Enqueue((Kind.Release, point, 0));

    public static void Scroll(Vector2 point, float notches) => Pending.Enqueue((Kind.Wheel, point, notches));

    /// <summary>The topmost raycast target at a point: by canvas order, then by tree order.</summary>
    public static SceneObject? HitTest(Vector2 point) => World.Root.Contains(point) ? Layers.HitTest(point) : null;

    internal static void Deliver()
    {
        PointerWentDown = false;
        TouchCount = _gesture is null ? 0 : 1;
        while (Pending.TryDequeue(out var pending))
            Guard.Run(pending, static pending => Deliver(pending.Kind, pending.Position, pending.Notches));
    }

    private static void Deliver(Kind kind, Vector2 position, float notches)
    {
        switch (kind)
        {
            case Kind.Press:
                EndGesture(TouchPosition, isCancelled: true);
                (PointerWentDown, TouchCount, TouchPosition) = (true, 1, position);
                _gesture = new Gesture(position);
                break;
            case Kind.Move:
                _gesture?.MoveTo(position);
                break;
            case Kind.Release:
                EndGesture(position, isCancelled: false);
                break;
            default:
                Gesture.FindHandler<IWheelHandler>(HitTest(position))?.Get<IWheelHandler>()?.OnWheel(notches);
                break;
        }
    }

    private static void EndGesture(Vector2 position, bool isCancelled)
    {
        var ended = _gesture;
        _gesture = null;
        ended?.End(position, isCancelled);
    }
}
