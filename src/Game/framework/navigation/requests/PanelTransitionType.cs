namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>How a panel comes and goes.</summary>
internal enum PanelTransitionType : byte
{
    None = 0,
    Slide = 9,
    Crossfade = 10,
}
