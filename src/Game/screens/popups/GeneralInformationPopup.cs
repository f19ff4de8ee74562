/*
 * Shows a message built from its request, with buttons paired to the wanted ones by position. Open
 * fills the parts and attaches the button actions, opens through the base, and only then fits the
 * card to its content. OnClosed detaches the same actions and shows the title and buttons again
 * for the next request, so the request field must not change in between.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>A plain message with an optional icon and up to three buttons, on a card that is as tall as they need.</summary>
internal sealed class GeneralInformationPopup : PopupView
{
    private GeneralInformationPopupParams? _request;

    public required Text _title { get; init; }
    public required Image _icon { get; init; }
    public required SceneObject _wrapperRectTransform { get; init; }

    /// <summary>Fills the wrapper, short of its margins.</summary>
    public required LayoutGroup _layoutRectTransform { get; init; }
    public required IReadOnlyList<CustomizableButtonElement> _buttons { get; init; }

    /// <summary>
    /// Only an explicit false hides the button; without a request of the right type the base
    /// decides alone.
    /// </summary>
    public override bool HasCloseButton => base.HasCloseButton && _request is not { IsClosable: false };

    /// <summary>
    /// Stops at the shorter list, so wanted buttons beyond those on the card are dropped.
    /// </summary>
    private IEnumerable<(CustomizableButtonElement Element, CustomizableButtonParams Wanted)> RequestedButtons =>
        _buttons.Zip(_request?.Buttons ?? []);

    public override void Open(PopupParams popupParams)
    {
        _request = popupParams as GeneralInformationPopupParams;
        _icon.Sprite = _request?.Icon;
        _icon.SetActive(_icon.Sprite is not null);
        _title.Value = _request?.Title ?? "";
        _title.SetActive(_title.Value.Length > 0);
        ShowButtons();
        base.Open(popupParams);
        FitWrapper();
    }

    public void Test() => Nav.Popup.Close();

    protected override void OnClosed()
    {
        // Before the base, whose listeners may open this popup again.
        foreach (var (element, wanted) in RequestedButtons)
            element.Button.Clicked -= wanted.Action;

        foreach (var element in _buttons)
            element.SceneObject.SetActive(true);

        _title.SetActive(true);
        base.OnClosed();
    }

    private void ShowButtons()
    {
        foreach (var element in _buttons.Skip(RequestedButtons.Count()))
            element.SceneObject.SetActive(false);

        foreach (var (element, wanted) in RequestedButtons)
        {
            (element.Text, element.Color) = (wanted.Text, wanted.Color);
            element.Button.Clicked += wanted.Action;
        }
    }

    private void FitWrapper()
    {
        // A layout 400 high that prefers 300 has 100 to spare, and the wrapper shrinks by 100. One
        // that prefers 450 gives -50, and the wrapper grows by 50.
        var spare = _layoutRectTransform.Size.Y - _layoutRectTransform.PreferredSize.Y;
        _wrapperRectTransform.Size -= new Vector2(0, spare);
        _layoutRectTransform.LayOut();
    }
}
