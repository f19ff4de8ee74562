using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>A device whose network can be switched, and which notes pages instead of starting a browser.</summary>
internal sealed class TestDevice(PlatformKind kind = PlatformKind.Android, string cacheFolder = "")
    : Device(kind, "0123456789abcdef", cacheFolder)
{
    public bool Online { get; set; } = true;

    /// <summary>Every address that the game asked to open.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>Those of them that a real machine would have handed to its browser.</summary>
    public List<Uri> BrowserPages { get; } = [];

    protected override bool IsOnline => Online;

    public override void OpenPage(string url)
    {
        OpenedPages.Add(url);
        base.OpenPage(url);
    }

    protected override void OpenInBrowser(Uri page) => BrowserPages.Add(page);
}
