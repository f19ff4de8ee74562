namespace Zolvarin.Plugins.ZolNavigation;

/// <summary>Holds the three layers of the interface together: a panel, popups over it and overlays over both.</summary>
internal class ZolNavigation : Behaviour
{
    public required PanelManager PanelManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required OverlayManager OverlayManager { get; init; }
}
