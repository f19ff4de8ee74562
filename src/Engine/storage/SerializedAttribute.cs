namespace Sferix.Engine;

/// <summary>
/// Has <see cref="Json"/> store a field that is not public, under its own name or the one given. A property's field is marked
/// with <c>[field: Serialized]</c> and goes by the property's name.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
