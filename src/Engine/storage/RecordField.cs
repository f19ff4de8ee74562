using System.Collections.Concurrent;
using System.Reflection;

namespace Sferix.Engine;

/// <summary>A field of a record and the name that it is stored under.</summary>
internal sealed record RecordField(string Name, FieldInfo Info)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordField[]> Known = [];

    /// <summary>The stored fields of a type in the order of their declaration, those of its bases first.</summary>
    public static RecordField[] Of(Type? type) => type is null ? [] : Known.GetOrAdd(type, Find);

    private static RecordField[] Find(Type type) =>
    [
        .. Of(type.BaseType),
        .. from info in type.GetFields(Declared)
           let mark = info.GetCustomAttribute<SerializedAttribute>()
           where info.IsPublic || mark is not null
           orderby info.MetadataToken
           select new RecordField(mark?.Name ?? NameInSource(info), info),
    ];

    /// <summary>The compiler names a property's field after the property, in angle brackets.</summary>
    private static string NameInSource(FieldInfo info) => info.Name[0] == '<' ? info.Name[1..info.Name.IndexOf('>')] : info.Name;
}
