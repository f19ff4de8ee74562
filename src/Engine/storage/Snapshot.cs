using System.Text;
using System.Text.Json;

namespace Sferix.Engine;

/// <summary>The form of the save on disk: one flat JSON object, an entry a line.</summary>
internal static class Snapshot
{
    public static byte[] Encode(Dictionary<string, StoredValue> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Json.WriterOptions with { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value.IsString)
                    writer.WriteStringValue(value.Text);
                else
                    writer.WriteRawValue(value.Text, skipInputValidation: true); // JSON that was read, or a number: both whole
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Gives null for anything that is not a whole snapshot. A value may nest as deeply as it likes: one that is neither a number
    /// nor a string is kept as its JSON text, a value of the wrong kind for whoever reads it, and spoils nothing else.
    /// </summary>
    public static Dictionary<string, StoredValue>? Decode(byte[] file)
    {
        var json = file.AsSpan();
        if (json.StartsWith("\uFEFF"u8))
            json = json[3..];

        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            var values = new Dictionary<string, StoredValue>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                values[key] = ReadValue(ref reader, json);
            }

            // Whatever follows the object but blanks makes the reader throw.
            return reader.Read() ? null : values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static StoredValue ReadValue(ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        if (reader.TokenType == JsonTokenType.String)
            return new(reader.GetString()!, IsString: true);

        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return new(Encoding.UTF8.GetString(json[start..(int)reader.BytesConsumed]), IsString: false);
    }
}
