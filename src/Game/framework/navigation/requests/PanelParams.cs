namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A request to open a panel.</summary>
internal class PanelParams(string contentType, PanelTransitionType panelTransitionType = PanelTransitionType.None)
    : ContentParams(contentType)
{
    /// <summary>How the panel opens, and later closes.</summary>
    public PanelTransitionType TransitionType { get; set; } = panelTransitionType;

    /// <summary>The cover of a crossfade. Filled in by the manager when it opens the panel.</summary>
    public Graphic? TransitionImage { get; set; }
}
