namespace Sferix.Engine;

/// <summary>
/// A request that <see cref="Http"/> has sent. It changes only on the main thread, and ends in a later frame than the one that
/// sent it unless it is aborted. A routine waits for it with <c>Wait.For(request)</c>.
/// </summary>
public sealed class WebRequest
{
    private readonly ITransfer? _transfer;
    private readonly string? _refusal;
    private readonly double _deadline;
    private WebResponse _response = WebResponse.Status(0);

    internal WebRequest(ITransfer transfer, float timeout) => (_transfer, _deadline) = (transfer, Time.RealNow + timeout);

    internal WebRequest(string refusal) => _refusal = refusal;

    public bool IsDone { get; private set; }

    /// <summary>Whether it has ended with a whole answer whose status is below 400.</summary>
    public bool Succeeded => IsDone && Error.Length == 0;

    /// <summary>What went wrong, with the network or in the status; empty when nothing did.</summary>
    public string Error { get; private set; } = "";

    /// <summary>0 unless a whole answer has come, so that a download which was cut short never shows 200.</summary>
    public int StatusCode => _response.StatusCode;

    /// <summary>The Content-Type header as the server wrote it.</summary>
    public string? ContentType => _response.ContentType;

    public byte[] Bytes => _response.Body;

    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }

    /// <summary>The share of the body that has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    internal bool IsOnWire => !IsDone && _transfer is WireTransfer;

    /// <summary>Ends the request now, with an error. Does nothing to one that has ended.</summary>
    public void Abort() => End("Request aborted");

    internal void Poll()
    {
        if (IsDone)
            return;

        try
        {
            Follow(_transfer ?? throw new HttpRequestException(_refusal));
        }
        catch (HttpRequestException exception)
        {
            End(exception.Message);
        }
    }

    private void Follow(ITransfer transfer)
    {
        Progress = transfer.Progress;
        if (transfer.Poll() is { } response)
        {
            (_response, Progress) = (response, 1);
            End(response.StatusCode < 400 ? "" : $"HTTP {response.StatusCode}");
        }
        else if (Time.RealNow >= _deadline)
        {
            End("Request timed out");
        }
    }

    private void End(string error)
    {
        if (IsDone)
            return;

        (IsDone, Error) = (true, error);
        _transfer?.Dispose();
    }
}
