namespace Game.Scripts.Behaviours;

// What a step shows. The spotlight is centred where the step's own object stands when the step starts.
internal abstract partial class TutorialBehaviour
{
    private Action? _lightSpotlight;
    private bool _standsAside;

    /// <summary>What the step points at. It is lifted topmost.</summary>
    public SceneObject? Focus { get; set; }

    /// <summary>Further objects to lift above the dim, from the back to the front.</summary>
    public List<SceneObject> Highlights { get; init; } = [];

    public ArrowRotation HandOrientation { get; set; }

    /// <summary>From the target to the fingertip, in fractions of the screen.</summary>
    public Vector2 HandOffset { get; set; }

    public float MaskRadius { get; init; } = 160;

    protected static TutorialHandElement Hand => TutorialHandElement.Instance;

    private static MaskEffectController Mask => MaskEffectController.Instance;

    /// <summary>A popup that comes by itself, such as the offline earnings, has the screen until it is closed.</summary>
    protected override void OnUpdate()
    {
        if (_lightSpotlight is null)
            return;

        var isInterrupted = Nav.Popup.ActivePopupView is { } popup
            ? Focus?.IsWithin(popup.SceneObject) != true
            : _standsAside && !Nav.Popup.IsQueueStackEmpty;
        if (isInterrupted == _standsAside)
            return;

        SetStandingAside(isInterrupted);
        if (isInterrupted)
            ClearScreen();
        else
            _lightSpotlight();
    }

    /// <summary>Aims the spotlight at a cell, and makes the cell bright together with its content.</summary>
    /// <returns>The surface that takes the cell's touches.</returns>
    protected EventSurfaceBehaviour Highlight(IdleAreaCellElement cell)
    {
        Highlights.Insert(0, cell.SceneObject);
        if (cell.Content is Behaviour content)
            Highlights.Add(content.SceneObject);

        SceneObject.Position = cell.SceneObject.Position;
        return SurfaceOf(cell);
    }

    protected static EventSurfaceBehaviour SurfaceOf(DropContainerBehaviour container) =>
        container.SceneObject.GetInChildren<EventSurfaceBehaviour>()
        ?? throw new InvalidOperationException($"\"{container.SceneObject}\" has no surface.");

    /// <summary>Makes a cell the focus, and has the hand tap it.</summary>
    protected void PointAt(IdleAreaCellElement cell)
    {
        Focus = Highlight(cell).SceneObject;
        Hand.BeginClick(Focus, HandOffset, HandOrientation);
    }

    private static void ClearScreen()
    {
        FullScreenBlockerOverlay.Instance.Block(false);
        Mask.Clear();
    }

    private void ShowSpotlight()
    {
        List<SceneObject> lifted = Focus is null ? [.. Highlights] : [.. Highlights, Focus];
        var center = SceneObject.Position;
        _lightSpotlight = () =>
        {
            Mask.Toggle(true);
            Mask.Effect.FocusOn(lifted, center, MaskRadius);
        };
        _lightSpotlight();
    }

    private void HideSpotlight()
    {
        _lightSpotlight = null;
        SetStandingAside(false);
        ClearScreen();
    }

    private void SetStandingAside(bool standsAside) =>
        (_standsAside, Hand.SceneObject.Alpha) = (standsAside, standsAside ? 0 : 1);
}
