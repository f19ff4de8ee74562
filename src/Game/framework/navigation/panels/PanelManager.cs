namespace Zolvarin.Plugins.ZolNavigation;

/// <summary>The panel layer, which shows one full-screen panel at a time.</summary>
internal sealed class PanelManager : ContentManagerBase
{
    private static readonly ZolLog Log = new(nameof(PanelManager), DebugLevels.Info);

    /// <summary>Covers the panels during a crossfade. It begins inactive.</summary>
    public required Graphic FadeInOutBackgroundImage { get; init; }

    public PanelView? ActivePanelView => ActiveView as PanelView;

    /// <summary>The panel that closed last.</summary>
    public PanelView? PreviousPanelView { get; private set; }

    /// <summary>A mark for the game's own use. The manager opens and closes panels whatever it says.</summary>
    public bool IsBlocked { get; set; }

    public PanelView? GetPanelView(string contentType) => GetView<PanelView>(contentType);

    public PanelView? Open(string contentType, PanelTransitionType panelTransitionType = PanelTransitionType.None) =>
        Open(new PanelParams(contentType, panelTransitionType));

    /// <summary>With a transition the panel opens over the open one; without, an open one refuses it.</summary>
    /// <param name="panelTransitionType">Replaces the request's transition.</param>
    public PanelView? Open(PanelParams panelParams, PanelTransitionType? panelTransitionType = null)
    {
        panelParams.TransitionType = panelTransitionType ?? panelParams.TransitionType;
        if (ActivePanelView is { } open && panelParams.TransitionType == PanelTransitionType.None)
        {
            Log.Error(open.ContentType + " is ALREADY opened. Close it or use ChangePanel");
            return null;
        }

        Log.Debug("Opening Panel: " + panelParams.ContentType);
        panelParams.TransitionImage = FadeInOutBackgroundImage;
        var panel = Initialize(panelParams) as PanelView;
        panel?.OpenPanel(panelParams);
        return panel;
    }

    public void ChangePanel(string contentType, PanelTransitionType panelTransitionType = PanelTransitionType.None) =>
        ChangePanel(new PanelParams(contentType, panelTransitionType));

    /// <summary>Closes the open panel and opens another. Popups wait until it has opened.</summary>
    /// <param name="panelTransitionType">Replaces the request's transition.</param>
    public void ChangePanel(PanelParams panelParams, PanelTransitionType? panelTransitionType = null)
    {
        panelParams.TransitionType = panelTransitionType ?? panelParams.TransitionType;
        if (ActivePanelView?.ContentType == panelParams.ContentType)
            return;

        ActivePanelView?.NextTransitionType = panelParams.TransitionType;
        Nav.Popup.ShouldOpenPopup = false;
        Log.Debug("Changing Panel To: " + panelParams.ContentType);
        CloseAndDo(() => Open(panelParams));
    }

    public override void Close()
    {
        base.Close();
        if (ActivePanelView is not { } panel)
            return;

        Log.Debug("Closing Panel: " + panel.ContentType);
        panel.ClosePanel();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActivePanelView is { } panel)
        {
            PreviousPanelView = panel;
            Log.Debug("Panel Closed: " + panel.ContentType);
        }

        base.ContentClosed(isSuccess);
    }
}
