using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Sferix.Tests;

/// <summary>A real HTTP server on a free loopback port, which records what it receives and misbehaves on demand.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = [];
    private readonly X509Certificate2? _certificate;
    private readonly Task _accepting;
    private int _abandoned;

    /// <param name="tls">Speaks HTTPS, with a certificate that nobody trusts.</param>
    public LoopbackServer(Func<ReceivedRequest, Reply> answer, bool tls = false)
    {
        Answer = answer;
        _certificate = tls ? SelfSignedCertificate() : null;
        _listener.Start();
        Url = $"{(tls ? "https" : "http")}://{_listener.LocalEndpoint}";
        _accepting = Task.Run(Accept);
    }

    public LoopbackServer(Reply reply, bool tls = false) : this(_ => reply, tls) { }

    /// <summary>The base address, with no slash at its end.</summary>
    public string Url { get; }

    /// <summary>Called on a network thread, after the request has been recorded.</summary>
    public Func<ReceivedRequest, Reply> Answer { get; set; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    /// <summary>How many stalled connections their clients have closed.</summary>
    public int Abandoned => Volatile.Read(ref _abandoned);

    /// <summary>Closes every connection, and throws what <see cref="Answer"/> may have thrown.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _accepting.Wait();
        _certificate?.Dispose();
    }

    private static X509Certificate2 SelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a file format.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Accept()
    {
        var connections = new List<Task>();
        try
        {
            while (true)
                connections.Add(Serve(await _listener.AcceptSocketAsync(_stop.Token)));
        }
        catch (OperationCanceledException)
        {
            _listener.Dispose();
            await Task.WhenAll(connections);
        }
    }

    private async Task Serve(Socket socket)
    {
        await using var network = new NetworkStream(socket, ownsSocket: true);
        await using Stream stream = _certificate is null ? network : new SslStream(network);
        try
        {
            if (stream is SslStream secure)
                await secure.AuthenticateAsServerAsync(new() { ServerCertificate = _certificate }, _stop.Token);

            var request = await ReceivedRequest.Read(stream, _stop.Token);
            _requests.Enqueue(request);
            var reply = Answer(request);
            await stream.WriteAsync(reply.Raw, _stop.Token);
            if (reply.Stalls)
                await WaitForHangUp(stream);
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException or OperationCanceledException)
        {
            // A client may leave at any point, and so may the test.
        }
    }

    private async Task WaitForHangUp(Stream stream)
    {
        await Task.WhenAny(stream.CopyToAsync(Stream.Null, _stop.Token));
        if (!_stop.IsCancellationRequested)
            Interlocked.Increment(ref _abandoned);
    }
}
