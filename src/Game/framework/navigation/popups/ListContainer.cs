namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A list of content types.</summary>
internal sealed class ListContainer(params string[] contentTypes)
{
    public List<string> List { get; } = [.. contentTypes];
}
