namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A panel that keeps popups waiting until its own animations have ended.</summary>
internal interface IPanelAnimationsHandler
{
    /// <summary>The flag says that they were skipped.</summary>
    event Action<bool>? AllAnimationsFinished;

    bool IsAnimationsFinished();
}
