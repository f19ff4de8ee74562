using System.Net.Security;

namespace Sferix.Engine;

/// <summary>The HTTP client. Sending never throws: whatever goes wrong ends the request with an error.</summary>
public static class Http
{
    /// <summary>Bytes in the longest body that is accepted. A body is held whole in memory.</summary>
    public const int SizeLimit = 64 * 1024 * 1024;

    private const float NoTimeout = float.PositiveInfinity;

    private static readonly Dictionary<string, WebHost> Hosts = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<WebRequest> Running = [];

    /// <summary>Judges servers' certificates in place of the standard check. It is called on network threads.</summary>
    public static RemoteCertificateValidationCallback? CertificateValidation { get; set; }

    /// <summary>Whether an answer is awaited from the network, which takes real time whatever the game's clock does.</summary>
    public static bool HasWireRequests => Running.Exists(static request => request.IsOnWire);

    /// <summary>Has every request to a host name answered in the process.</summary>
    public static void Serve(string hostName, WebHost host) => Hosts[hostName] = host;

    /// <param name="timeout">Seconds of real time for the whole exchange, to the last byte of the body.</param>
    public static WebRequest Get(string? url, float timeout = NoTimeout) => Send(url, null, timeout);

    /// <summary>Posts a url-encoded form of a stated length, with no handshake before it.</summary>
    public static WebRequest Post(string? url, WebForm form, float timeout = NoTimeout) => Send(url, form, timeout);

    internal static void Poll()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Poll();

        Running.RemoveAll(static request => request.IsDone);
    }

    internal static void CheckSize(long bytes)
    {
        if (bytes > SizeLimit)
            throw new HttpRequestException("The answer is too large");
    }

    private static WebRequest Send(string? url, WebForm? form, float timeout)
    {
        var request = Begin(url, form, timeout);
        Running.Add(request);
        return request;
    }

    private static WebRequest Begin(string? url, WebForm? form, float timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new("Not an http or https address");

        if (Platform.Device.Reachability == Reachability.NotReachable)
            return new("No network");

        return Hosts.TryGetValue(address.Host, out var host)
            ? new(new HostedTransfer(host, address, form), timeout)
            : new(new WireTransfer(address, form), timeout);
    }
}
