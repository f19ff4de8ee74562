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
                    writer.WriteRawValue(value.Text);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>Gives null for anything that is not a whole snapshot.</summary>
    public static Dictionary<string, StoredValue>? Decode(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = new(Json.RawTextOf(entry.Value), entry.Value.ValueKind == JsonValueKind.String);

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
