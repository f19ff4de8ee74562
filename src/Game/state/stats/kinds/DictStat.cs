/*
 * Adds only the copying step to CollectionStat, which does the refilling.
 */
namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A live dictionary.</summary>
internal sealed class DictStat<TKey, TValue>(string? current)
    : CollectionStat<ObservableDict<TKey, TValue>, KeyValuePair<TKey, TValue>>(current)
    where TKey : notnull
{
    /// <summary>
    /// Also runs during base construction, through Parse.
    /// </summary>
    protected override ObservableDict<TKey, TValue> Copy(ObservableDict<TKey, TValue> collection) => new(collection);
}
