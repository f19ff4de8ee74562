/*
 * Starts an HTTP exchange on the thread pool at construction and lets the main thread ask after it
 * through Poll, which does not block. Exchange sends the request and passes the body to Download,
 * which writes the progress that the main thread reads. The task ends with the response or an
 * exception, and Dispose cancels the token given to the network calls.
 */
namespace Sferix.Engine;

/// <summary>A request over the network, which runs beside the main thread on a connection of its own.</summary>
internal sealed class WireTransfer : ITransfer
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<WebResponse> _exchange;
    private volatile float _progress;

    public WireTransfer(Uri url, WebForm? form)
    {
        var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
        if (form is not null)
            request.Content = new FormUrlEncodedContent(form.Select(entry => KeyValuePair.Create(entry.Name, entry.Value)));

        _exchange = Task.Run(() => Exchange(request, _cancellation.Token));
    }

    public float Progress => _progress;

    public WebResponse? Poll()
    {
        if (!_exchange.IsCompleted)
            return null;

        if (_exchange.IsCompletedSuccessfully)
            return _exchange.Result;

        // A cancelled task carries no exception, so the fallback text applies. Other failures are
        // turned into the exception type that WebRequest.Poll catches, with the innermost message.
        var cause = _exchange.Exception?.InnerException?.GetBaseException();
        throw new HttpRequestException(cause?.Message ?? "The connection was given up.");
    }

    public void Dispose() => _cancellation.Cancel();

    private async Task<WebResponse> Exchange(HttpRequestMessage request, CancellationToken cancellation)
    {
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false, MaxAutomaticRedirections = 10 };
        handler.SslOptions.RemoteCertificateValidationCallback = Http.CertificateValidation;
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        // Returning at the headers leaves the body unread, so that Download can limit and measure
        // it as it arrives.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var body = await Download(response.Content, cancellation);
        var contentType = response.Content.Headers.NonValidated.TryGetValues("Content-Type", out var type) ? $"{type}" : null;
        return new((int)response.StatusCode, body, contentType);
    }

    private async Task<byte[]> Download(HttpContent content, CancellationToken cancellation)
    {
        var announced = content.Headers.ContentLength ?? 0;
        // A missing length counts as 0, which leaves the progress at 0. Checking before the
        // allocation also keeps the cast to int in range.
        Http.CheckSize(announced);
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream((int)announced);
        var buffer = new byte[64 * 1024];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            // The bytes are counted as well, before they are stored, since the length may not have
            // been announced.
            Http.CheckSize(body.Length + count);
            body.Write(buffer, 0, count);
            if (announced > 0)
                _progress = (float)body.Length / announced;
        }

        return body.ToArray();
    }
}
