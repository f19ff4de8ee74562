namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>
/// The base of every overlay. An overlay has no animation: its <c>Open</c> calls the base and then
/// <see cref="ContentBase.OnOpened"/>, its <c>Close</c> the base and then <see cref="ContentBase.OnClosed"/>.
/// </summary>
internal abstract class OverlayView : ContentBase
{
    public Button? CloseButton { get; init; }

    /// <summary>The request that the overlay was last opened with.</summary>
    protected OverlayParams? OverlayParams { get; private set; }

    public void OpenOverlay(OverlayParams overlayParams)
    {
        OverlayParams = overlayParams;
        SetCloseButtonVisibility(true);
        Open(overlayParams);
    }

    /// <summary>The overlay's own set-up, which activates it.</summary>
    public virtual void Open(OverlayParams overlayParams) => base.Open(overlayParams);

    public void CloseOverlay() => Close();

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        base.Close();
    }

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { IsActive: true })
            Nav.Overlay.Close();
    }

    public void SetCloseButtonVisibility(bool willBeOpened) =>
        LayerWidgets.SetCloseButton(CloseButton, willBeOpened, CloseButtonClicked);
}
