namespace Sferix.Engine;

/// <summary>A behaviour's place in the order of creations, starts and updates: lower first, 0 without the attribute.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
