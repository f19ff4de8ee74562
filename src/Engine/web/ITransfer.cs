namespace Sferix.Engine;

/// <summary>The way that one request takes to its answer. Disposing of it gives up whatever is still under way.</summary>
internal interface ITransfer : IDisposable
{
    float Progress { get; }

    /// <summary>Asked once a frame. Gives null until the whole answer is there, and throws when there will be none.</summary>
    /// <exception cref="HttpRequestException">The transfer has failed.</exception>
    WebResponse? Poll();
}
