/*
 * Turns JSON text into generic values or into instances of a given type. ReadRoot parses the text
 * and hands the root element to one of two recursive readers. ReadGeneric goes by the kind of each
 * JSON value, while ReadValue goes by the type wanted and descends through ReadList and
 * ReadRecord. A value that does not fit ends the whole read with an exception, so no half-filled
 * result is returned.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Sferix.Engine;

public static partial class Json
{
    /// <summary>A string's content, or the JSON text of anything else.</summary>
    internal static string RawTextOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.ToString() : element.GetRawText();

    /// <summary>False for a text that is no number, or one that the type cannot hold.</summary>
    internal static bool TryReadNumber<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && T.IsFinite(number);

    /// <summary>
    /// The document is disposed on return, so the result of the callback must not hold on to a
    /// JsonElement.
    /// </summary>
    private static T ReadRoot<T>(string text, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new() { MaxDepth = MaxDepth });
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            // The document reports a value of the wrong kind and half a surrogate pair in these ways.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>
    /// A number that fits a long becomes one, and any other a double: 5 gives a long, 5.5 a double.
    /// 1e400 is too large for either and throws. Only true and false reach the last arm.
    /// </summary>
    private static object? ReadGeneric(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ReadGeneric).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => ReadNumber<double>(element),
        JsonValueKind.Null => null,
        _ => element.GetBoolean(),
    };

    private static Dictionary<string, object?> ReadDictionary(JsonElement element)
    {
        var entries = new Dictionary<string, object?>();
        // Of two members with the same name, the last wins.
        foreach (var member in element.EnumerateObject())
            entries[member.Name] = ReadGeneric(member.Value);

        return entries;
    }

    /// <summary>
    /// Enums are tested first because their type code is that of the underlying integer. A string
    /// also takes a number, so 12 reads as "12".
    /// </summary>
    private static object ReadValue(JsonElement element, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, ReadNumber<long>(element)),
        TypeCode.String when element.ValueKind is JsonValueKind.String or JsonValueKind.Number => RawTextOf(element),
        TypeCode.Boolean => element.GetBoolean(),
        TypeCode.Char => (char)ReadNumber<ushort>(element),
        TypeCode.Byte => ReadNumber<byte>(element),
        TypeCode.Int32 => ReadNumber<int>(element),
        TypeCode.Int64 => ReadNumber<long>(element),
        TypeCode.Single => ReadNumber<float>(element),
        TypeCode.Double => ReadNumber<double>(element),
        TypeCode.Object when ElementTypeOf(type) is { } itemType => ReadList(element, type, itemType),
        TypeCode.Object when element.ValueKind == JsonValueKind.Object => ReadRecord(element, type),
        _ => throw Mismatch(element, type),
    };

    /// <summary>
    /// Going through the text lets quoted numbers pass: both 12 and "12" give an int 12. 300 for a
    /// byte, or 1.5 for an int, is a mismatch.
    /// </summary>
    private static T ReadNumber<T>(JsonElement element) where T : struct, INumber<T> =>
        TryReadNumber<T>(RawTextOf(element), out var number) ? number : throw Mismatch(element, typeof(T));

    private static object ReadList(JsonElement element, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        foreach (var (index, item) in element.EnumerateArray().Index())
            items.SetValue(ReadValue(item, itemType), index);

        if (type.IsArray)
            return items;

        var list = (IList)Create(type);
        foreach (var item in items)
            list.Add(item);

        return list;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        var record = Create(type);
        // The loop follows the type's fields, so unknown members are ignored. The hook comes after
        // it, when every stored field is set and nested records have run theirs.
        foreach (var (name, info) in RecordField.Of(type))
        {
            if (element.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null)
                info.SetValue(record, ReadValue(member, info.FieldType));
        }

        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }

    private static object Create(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) ?? throw new NotSupportedException($"{type.Name} cannot be stored.");

    private static JsonException Mismatch(JsonElement element, Type type) =>
        new($"This JSON {element.ValueKind} cannot be read as {type.Name}.");
}
