namespace Game.Scripts.Behaviours;

/// <summary>The spotlight: cuts a round hole into the dim, and lifts objects above it to be seen and touched.</summary>
internal sealed class FocusMaskEffect : Behaviour
{
    private readonly List<FocusObjectMeta> _focusedObjects = [];

    /// <summary>Counts the resets, so that a lift which was still waiting at one can tell.</summary>
    private int _resets;

    /// <summary>The frame in which canvases of a lift were last taken away. They are gone only at its end.</summary>
    private long _putBackIn = -1;

    /// <summary>Sees nothing but the circle.</summary>
    public required Camera EffectCamera { get; init; }

    public required MaskMaterial OverlayMaterial { get; init; }

    /// <summary>The circle.</summary>
    public required Image FocusRenderer { get; init; }

    /// <summary>The sorting order of the first lifted object.</summary>
    public required int FocusedObjectLayer { get; init; }

    public required float AnimationTime { get; init; }

    public RenderTexture? RenderTexture { get; set; }

    public float MaskDefaultRadius => FocusRenderer.Size.X / 2;

    public Camera Camera => EffectCamera;

    public static Vector2 GetFurthestCorner(Camera cam, Vector2 worldPoint)
    {
        var (min, max) = cam.WorldBounds;
        Vector2[] corners = [min, new(min.X, max.Y), new(max.X, min.Y), max];
        return corners.MaxBy(corner => Vector2.Distance(corner, worldPoint));
    }

    /// <param name="focusTargets">From the back to the front.</param>
    public void FocusOn(IReadOnlyList<SceneObject> focusTargets, Vector2 screenPosition, float radius, Action? onComplete = null)
    {
        ResetFocusedObjects();
        var resets = _resets;

        // The canvases of the last lift are gone only at the end of the frame that took them away. Without any to wait
        // for, the lift comes with the dim, which would otherwise take the taps meant for what it lifts.
        if (_putBackIn == Time.FrameCount)
            CoroutineController.DoAfterFixedUpdate(Lift);
        else
            Lift();

        void Lift()
        {
            if (resets != _resets)
                return;

            foreach (var (index, target) in focusTargets.Index())
                _focusedObjects.Add(FocusMaskEffect.Lift(target, FocusedObjectLayer + index));

            Focus(screenPosition, radius, onComplete);
        }
    }

    /// <summary>The hole begins as wide as the screen and closes in.</summary>
    public void Focus(Vector2 screenPosition, float radius, Action? onFocusComplete = null)
    {
        FocusRenderer.KillTweens(complete: true);
        FocusRenderer.Position = screenPosition;
        var reach = Vector2.Distance(screenPosition, GetFurthestCorner(EffectCamera, screenPosition));
        FocusRenderer.Scale = new Vector2(reach / MaskDefaultRadius);
        FocusRenderer.ScaleTo(radius / MaskDefaultRadius, AnimationTime).WithEase(Ease.OutExpo).OnComplete(onFocusComplete);
    }

    public void ResetFocusedObjects()
    {
        _resets++;
        if (_focusedObjects.Any(lifted => lifted.CanvasAttached || lifted.RaycasterAttached))
            _putBackIn = Time.FrameCount;

        _focusedObjects.ForEach(PutBack);
        _focusedObjects.Clear();
    }

    public bool IsLifted(SceneObject sceneObject)
    {
        foreach (var lifted in _focusedObjects)
        {
            if (sceneObject.IsWithin(lifted.Canvas.SceneObject))
                return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        RenderTexture = new RenderTexture(Screen.Resolution.Width, Screen.Resolution.Height);
        EffectCamera.TargetTexture = RenderTexture;
        OverlayMaterial.SetTexture(MaskMaterial.MaskProperty, RenderTexture);
    }

    protected override void OnDestroy()
    {
        EffectCamera.TargetTexture = null;
        OverlayMaterial.SetTexture(MaskMaterial.MaskProperty, Texture.White);
        RenderTexture?.Release();
    }

    private static FocusObjectMeta Lift(SceneObject target, int sortingOrder)
    {
        var own = target.Get<Canvas>();
        var canvas = own ?? new Canvas();
        var meta = new FocusObjectMeta(
            canvas, own is null, target.Get<GraphicRaycaster>() is null, canvas.OverrideSorting, canvas.SortingOrder);
        if (meta.CanvasAttached)
            target.Add(canvas);

        if (meta.RaycasterAttached)
            target.Add(new GraphicRaycaster());

        (canvas.OverrideSorting, canvas.SortingOrder) = (true, sortingOrder);
        return meta;
    }

    /// <summary>The order goes back at once, so that the second half of a double click does not reach the object.</summary>
    private static void PutBack(FocusObjectMeta meta)
    {
        (meta.Canvas.OverrideSorting, meta.Canvas.SortingOrder) = (meta.OriginalOverride, meta.OriginalSorting);
        if (meta.RaycasterAttached)
            meta.Canvas.SceneObject.Get<GraphicRaycaster>()?.Destroy();

        if (meta.CanvasAttached)
            meta.Canvas.Destroy();
    }
}
