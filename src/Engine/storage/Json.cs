using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sferix.Engine;

/// <summary>
/// Compact JSON, for records and for generic values. A record is its public fields and those marked
/// <see cref="SerializedAttribute"/>; a generic value is a <c>Dictionary&lt;string, object?&gt;</c>, a
/// <c>List&lt;object?&gt;</c>, a string, a long, a double, a bool or null. Every failure is a <see cref="JsonException"/>.
/// </summary>
public static partial class Json
{
    private const int MaxDepth = 64;

    internal static JsonWriterOptions WriterOptions => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes a record or a generic value. A record's absent strings and lists are written empty.</summary>
    public static string Write(object? value)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
            WriteValue(writer, value);

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a record. A field that is missing or null keeps what the parameterless constructor gave it.</summary>
    public static T Read<T>(string text) => ReadRoot(text, static root => (T)ReadValue(root, typeof(T)));

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record) where T : class =>
        Try(() => Read<T>(text), out record);

    /// <summary>Reads a generic value.</summary>
    public static object? Parse(string text) => ReadRoot(text, ReadGeneric);

    public static bool TryParse(string text, out object? value) => Try(() => Parse(text), out value);

    /// <summary>The object that a text holds, or null when it holds something else or is not JSON.</summary>
    public static Dictionary<string, object?>? ParseObject(string text) =>
        TryParse(text, out var value) ? value as Dictionary<string, object?> : null;

    /// <summary>A generic value as text: a string as it stands, a number so that it reads back, null as nothing.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => Write(value),
    };

    private static bool Try<T>(Func<T> read, out T? value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
