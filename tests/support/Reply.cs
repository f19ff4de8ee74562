using System.Text;

namespace Sferix.Tests;

/// <summary>What a <see cref="LoopbackServer"/> sends, byte for byte, and whether it then hangs up or stalls.</summary>
internal sealed record Reply(byte[] Raw, bool Stalls = false)
{
    /// <summary>Sends nothing and keeps the connection open.</summary>
    public static Reply Silence => new([], Stalls: true);

    public static Reply Status(int status, string body = "") => Whole(status, Encoding.UTF8.GetBytes(body), "text/plain");

    public static Reply Json(string text) => Bytes(Encoding.UTF8.GetBytes(text), "application/json");

    public static Reply Bytes(byte[] body, string? contentType = "application/octet-stream") => Whole(200, body, contentType);

    /// <summary>A reply with no headers but those given, so that nothing announces its length unless one of them does.</summary>
    public static Reply WithHeaders(int status, byte[] body, params IEnumerable<string> headers)
    {
        string[] lines = [$"HTTP/1.1 {status} Reply", "Connection: close", .. headers, "", ""];
        return new([.. Encoding.Latin1.GetBytes(string.Join("\r\n", lines)), .. body]);
    }

    /// <summary>Hangs up with the last bytes unsent.</summary>
    public Reply CutShort(int missingBytes) => new(Raw[..^missingBytes]);

    /// <summary>Keeps the connection open with the last bytes unsent.</summary>
    public Reply Stalling(int missingBytes) => new(Raw[..^missingBytes], Stalls: true);

    private static Reply Whole(int status, byte[] body, string? contentType)
    {
        string[] type = contentType is null ? [] : [$"Content-Type: {contentType}"];
        return WithHeaders(status, body, [$"Content-Length: {body.Length}", .. type]);
    }
}
