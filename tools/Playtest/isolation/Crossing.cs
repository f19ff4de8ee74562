/*
 * Rebuilds a lambda and what it captured in the target context, so that it can run there. Carry
 * hands the value to Copy, which asks Map for the type's twin and then picks a way of copying;
 * captured targets, array elements and fields lead back into Copy. The copies are snapshots, so a
 * captured variable that the carried code assigns keeps its old value on the caller's side.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sferix.Playtest;

/// <summary>
/// Carries code and values into another context. Values of the base library cross as they are; our own enums, structs,
/// records, arrays and lambdas are copied. Any other object of ours belongs to the run that made it, and arrives as null.
/// </summary>
internal sealed class Crossing(GameContext target)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so that an object reached twice gets one copy while equal records stay
    /// apart.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <param name="value">A value whose declared type is the same on both sides.</param>
    public T Carry<T>(T value) => (T)Copy(value)!;

    public Type Map(Type type)
    {
        if (type.IsSZArray && type.GetElementType() is { } element)
            return Map(element).MakeArrayType();

        if (type.IsConstructedGenericType)
            return Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]);

        // Both contexts load the same DLL, so a metadata token names the same type in each.
        return GameContext.IsPrivate(type.Assembly.GetName())
            ? target.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    public MethodInfo Map(MethodInfo method)
    {
        if (method.DeclaringType is not { } owner)
            return method;

        // The token tells overloads apart, which a name alone could not.
        var twin = Map(owner).GetMethods(Own | BindingFlags.Static).Single(each => each.MetadataToken == method.MetadataToken);
        return method.IsConstructedGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : twin;
    }

    private object? Copy(object? value)
    {
        if (value is null)
            return null;

        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = Map(value.GetType());
        // Delegates come before the arm that returns a value as it is: an Action has the same type
        // on both sides, yet its method may be ours. An object[] is copied for the same reason,
        // while an int[] passes through.
        return value switch
        {
            Delegate code => Delegate.Combine([.. code.GetInvocationList().Select(each => CopyDelegate(each, type))]),
            Array array when type.IsSZArray && (type != array.GetType() || array is object[]) => CopyArray(array, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            _ when type.IsValueType || IsRecord(type) || type.IsDefined(typeof(CompilerGeneratedAttribute)) =>
                CopyFields(value, type),
            _ => null,
        };
    }

    private static bool IsRecord(Type type) => type.GetMethod("<Clone>$", Own) is not null;

    private Delegate CopyDelegate(Delegate code, Type type) => Map(code.Method).CreateDelegate(type, Copy(code.Target));

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        _copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);

        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        // Noted before the fields are filled, so that an object that refers to itself does not
        // recurse for ever.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Own sees one level at a time, so private fields of base types need this walk.
        for (var level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Own))
                Map(level).GetField(field.Name, Own)?.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }
}
