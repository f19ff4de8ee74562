namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A live list. Its default may be given as a bare JSON array.</summary>
internal sealed class ListStat<T1>(string? current) : CollectionStat<ObservableList<T1>, T1>(Wrap(current))
{
    protected override ObservableList<T1> Copy(ObservableList<T1> collection) => new(collection);

    private static string? Wrap(string? text) =>
        string.IsNullOrEmpty(text) || text.Contains("_list") ? text : $$"""{"_list" : {{text}}}""";
}
