namespace Sferix.Engine;

/// <summary>Something to click. Its face, with whatever stands on it, dips while it is pressed.</summary>
public class Button : SceneObject, IPressHandler, IClickHandler
{
    private const float DipDepth = 6;
    private const float DipScale = 0.96f;

    private readonly SceneObject _plunger = new("Plunger");

    public Button(Sprite? sprite = null) : base("Button")
    {
        RaycastTarget = true;
        Face = new Image(sprite) { Name = "Face" };
        Add(_plunger.With(Face));
    }

    public event Action? Clicked;

    /// <summary>The button's picture, and the parent of its caption and icons.</summary>
    public Image Face { get; }

    /// <summary>The face while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face.OverrideSprite = value ? null : DisabledSprite;
        }
    } = true;

    public void RemoveClickHandlers() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent pointer) => Dip(Interactable);

    void IPressHandler.OnRelease(PointerEvent pointer) => Dip(false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Activate();
    }

    private protected virtual void Activate() => Clicked?.Invoke();

    private void Dip(bool isDown)
    {
        _plunger.AnchoredPosition = new Vector2(0, isDown ? -DipDepth : 0);
        _plunger.Scale = new Vector2(isDown ? DipScale : 1);
    }
}
