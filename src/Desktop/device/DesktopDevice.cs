using System.Net.NetworkInformation;
using Sferix.Sandbox;
using static SDL.SDL3;

namespace Sferix.Desktop;

/// <summary>The machine that the window is on.</summary>
internal sealed class DesktopDevice(Settings settings, Folders folders)
    : Device(settings.Platform, DeviceId.LoadOrCreate(folders.Save), folders.Cache)
{
    private readonly bool _needsNetwork =
        new Uri(settings.Build.GameMasterUrl) is { IsLoopback: false, Host: not SandboxServices.Host };

    protected override bool IsOnline => settings.Network switch
    {
        NetworkMode.Online => true,
        NetworkMode.Offline => false,
        _ => !_needsNetwork || NetworkInterface.GetIsNetworkAvailable(),
    };

    protected override void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"No browser opened the page on {page.Host}: {SDL_GetError()}");
    }
}
