using System.Text;

namespace Sferix.Engine;

/// <summary>A server's whole answer.</summary>
public sealed record WebResponse(int StatusCode, byte[] Body, string? ContentType = null)
{
    /// <summary>Seconds of real time for which a host in the process holds this answer back.</summary>
    public float Delay { get; init; }

    public static WebResponse Status(int statusCode) => new(statusCode, []);

    public static WebResponse Json(string text) => new(200, Encoding.UTF8.GetBytes(text), "application/json");
}
