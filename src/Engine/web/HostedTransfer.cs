namespace Sferix.Engine;

/// <summary>A request to a host in the process. It takes a few frames, as a request over the wire would.</summary>
internal sealed class HostedTransfer(WebHost host, Uri url, WebForm? form) : ITransfer
{
    private const int Frames = 3;

    private readonly long _sentInFrame = Time.FrameCount;
    private readonly double _sentAt = Time.RealNow;
    private WebResponse? _response;

    public float Progress => 0;

    public WebResponse? Poll()
    {
        if (Time.FrameCount < _sentInFrame + Frames)
            return null;

        _response ??= Ask();
        Http.CheckSize(_response.Body.Length);
        return Time.RealNow >= _sentAt + _response.Delay ? _response : null;
    }

    public void Dispose() => _response = null;

    private WebResponse Ask()
    {
        var response = WebResponse.Status(500);
        Guard.Run(() => response = host(url, form));
        return response;
    }
}
