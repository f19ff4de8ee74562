namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A bound was asked for in a type that has none.</summary>
internal sealed class CustomStatException(Type type) : Exception($"Given Type: {type.Name} is NOT numerical");
