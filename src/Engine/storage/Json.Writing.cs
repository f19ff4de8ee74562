/*
 * Writes a value and all that it holds to a JSON writer. WriteValue picks the form by runtime
 * type, and the dictionary, list and record writers call it again for their contents. Whatever is
 * no simple value, dictionary or list is written as a record, field by field. ElementTypeOf serves
 * the reading side too, so both agree on what counts as a list.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Sferix.Engine;

public static partial class Json
{
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // Ends the recursion for a value that holds itself. A value inside 64 open containers
        // still passes; inside 65 it throws.
        if (writer.CurrentDepth > MaxDepth)
            throw new JsonException("The value is nested too deeply, or holds itself.");

        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case char or Enum:
                // Characters and enums are stored as numbers, 'A' as 65, which is the form that
                // ReadValue expects of them.
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // These cases must stand before the general number case, which would otherwise take
            // NaN and the infinities.
            case float single when !float.IsFinite(single):
            case double number when !double.IsFinite(number):
                throw new JsonException($"JSON has no number {TextOf(value)}.");
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                writer.WriteRawValue(TextOf(value));
                break;
            case IDictionary entries:
                WriteDictionary(writer, entries);
                break;
            case IList items:
                WriteList(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteDictionary(Utf8JsonWriter writer, IDictionary entries)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in entries)
        {
            // JSON names are strings, so an int key 7 becomes "7".
            writer.WritePropertyName(TextOf(entry.Key));
            WriteValue(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IList items)
    {
        // A null in a list of strings is written as "", and in a list of lists as [], since
        // ReadValue refuses null for both. In a list of objects it stays null.
        var absent = StandInFor(ElementTypeOf(items.GetType()));
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item ?? absent);

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var (name, info) in RecordField.Of(record.GetType()))
        {
            writer.WritePropertyName(name);
            // A null field that is neither string, array nor list is written as null, which
            // ReadRecord skips.
            WriteValue(writer, info.GetValue(record) ?? StandInFor(info.FieldType));
        }

        writer.WriteEndObject();
    }

    /// <summary>What is written in place of null.</summary>
    private static object? StandInFor(Type? type) =>
        type == typeof(string) ? "" : ElementTypeOf(type) is null ? null : Array.Empty<object>();

    /// <summary>Null for a type that is neither an array nor a list.</summary>
    private static Type? ElementTypeOf(Type? type) =>
        type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type?.GetElementType();
}
