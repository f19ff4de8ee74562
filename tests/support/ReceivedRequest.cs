/*
 * Reads one HTTP request off a stream and keeps its parts as text, from which the path and the
 * form fields are worked out on demand.
 */
using System.Net;
using System.Text;

namespace Sferix.Tests;

/// <summary>A request exactly as it reached a <see cref="LoopbackServer"/>. The target is the path with its query.</summary>
internal sealed record ReceivedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>
    /// For "/impression?p=1" this is "/impression".
    /// </summary>
    public string Path => Target.Split('?')[0];

    /// <summary>The body's fields, decoded and in order.</summary>
    public (string Name, string Value)[] Form =>
    [
        .. from pair in Body.Split('&', StringSplitOptions.RemoveEmptyEntries)
           let parts = pair.Split('=')
           select (WebUtility.UrlDecode(parts[0]), WebUtility.UrlDecode(parts[1])),
    ];

    public static async Task<ReceivedRequest> Read(Stream stream, CancellationToken cancellation)
    {
        // Latin-1 turns each byte into one character, so a Content-Length in bytes also counts
        // characters. The stream stays open because the server sends its reply on it.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(cancellation) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into a single part, which fails the pattern and
        // ends the loop, as the end of the stream does. A repeated header keeps its last value.
        while ((await reader.ReadLineAsync(cancellation))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, cancellation);

        return new(start[0], start[1], headers, new(body));
    }
}
