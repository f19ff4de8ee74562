/*
 * Adds two display switches to the name and callbacks of ContentParams; both can still be changed
 * after construction.
 */
namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A request to open an overlay.</summary>
internal class OverlayParams(string contentType, bool ignoreCloseButton = false, bool showBackgroundImage = true)
    : ContentParams(contentType)
{
    public bool IgnoreCloseButton { get; set; } = ignoreCloseButton;

    public bool ShowBackgroundImage { get; set; } = showBackgroundImage;
}
