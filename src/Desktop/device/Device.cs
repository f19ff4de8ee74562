using System.Reflection;
using System.Runtime.InteropServices;
using Sferix.Sandbox;

namespace Sferix.Desktop;

/// <summary>What a real machine and a pretended one share: the application, and which pages open where.</summary>
internal abstract class Device(PlatformKind kind, string uniqueId, string cacheFolder) : IDevice
{
    public const string Product = "Sferix";

    public PlatformKind Kind => kind;

    public Reachability Reachability => IsOnline ? Reachability.LocalArea : Reachability.NotReachable;

    public string Version { get; set; } = typeof(Device).Assembly.GetName().Version?.ToString(2) ?? "";

    public string ProductName => Product;

    public bool IsDebugBuild { get; set; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";

    public string Language { get; set; } = "English";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string UniqueId => uniqueId;

    public string CacheFolder => cacheFolder;

    protected abstract bool IsOnline { get; }

    /// <summary>A desktop has no advertising id, so it answers as a phone whose owner has opted out.</summary>
    public void RequestAdvertisingId(Action<string, bool, string> answer) =>
        Dispatcher.Post(() => answer(Guid.Empty.ToString(), false, ""));

    /// <summary>Servers supply some addresses, and the system would start a program as readily as open a page.</summary>
    public virtual void OpenPage(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Warning("A page was not opened, because its address is not http or https.");
        else if (page.Host == SandboxServices.Host)
            PageNotice.Show(page);
        else
            OpenInBrowser(page);
    }

    protected abstract void OpenInBrowser(Uri page);
}
