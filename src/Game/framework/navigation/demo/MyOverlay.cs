namespace Zolvarin.Plugins.ZolNavigation.Demo;

/// <summary>The least that an overlay needs, as a pattern for new ones.</summary>
internal sealed class MyOverlay : OverlayView
{
    public override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        IsSuccess = false;
        OnOpened();
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}
