namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A request to open a screen.</summary>
internal class ContentParams(string contentType = "")
{
    public string ContentType { get; set; } = contentType;

    /// <summary>Runs when the screen has finished opening.</summary>
    public Action? OpenCallback { get; set; }

    /// <summary>Runs when the screen has closed, and is told whether with success.</summary>
    public Action<bool>? CloseCallback { get; set; }
}
