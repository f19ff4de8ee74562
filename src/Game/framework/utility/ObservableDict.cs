/*
 * Wraps a plain dictionary so that adding, replacing and removing entries raises Changed, and so
 * that stored observable values pass their own changes on to the same event. The writing methods
 * change _dict first, then report and move the watch through the base class, so a listener already
 * sees the new content. Reading goes straight to _dict and reports nothing. For storage, the
 * serialization hooks turn the entries into two arrays and back.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zolvarin;

/// <summary>A dictionary that reports its changes. Values read from JSON are not watched: copy the dictionary for that.</summary>
internal sealed class ObservableDict<TKey, TValue>() : ObservableCollectionBase, IDictionary<TKey, TValue>, ISerializationHooks
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _dict = [];
    [Serialized] private TKey[]? _keys;
    [Serialized] private TValue[]? _values;

    public ObservableDict(ObservableDict<TKey, TValue> other) : this()
    {
        // Going through Add puts a watch on each value. The source keeps its own, so a later
        // change inside a shared value is reported by both dictionaries.
        foreach (var (key, value) in other)
            Add(key, value);
    }

    public int Count => _dict.Count;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    public TValue this[TKey key]
    {
        get => _dict[key];
        set
        {
            var replaced = _dict.GetValueOrDefault(key);
            _dict[key] = value;
            RaiseChanged();
            // Writing the same object back takes its handler off and puts it on again, so it still
            // reports once.
            Unwatch(replaced);
            Watch(value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // A key that is already present throws here, before anything is reported or watched.
        _dict.Add(key, value);
        RaiseChanged();
        Watch(value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        if (!_dict.Remove(key, out var removed))
            return false;

        Unwatch(removed);
        RaiseChanged();
        return true;
    }

    public override void Clear()
    {
        // Must run before the entries go, or the old values would keep reporting to this
        // dictionary.
        foreach (var value in _dict.Values)
            Unwatch(value);

        _dict.Clear();
        RaiseChanged();
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => _dict.Contains(pair);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        throw new NotImplementedException("An observable dictionary is not copied into arrays. Enumerate it.");

    public bool Remove(KeyValuePair<TKey, TValue> pair) =>
        throw new NotImplementedException("An observable dictionary removes by key only.");

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize() => (_keys, _values) = ParallelArrays.Split(_dict);

    public void OnAfterDeserialize()
    {
        // Fills _dict directly, so Changed is not raised.
        ParallelArrays.Refill(_dict, _keys, _values);
        (_keys, _values) = (null, null);
    }
}
