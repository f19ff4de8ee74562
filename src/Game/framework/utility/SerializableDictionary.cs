/*
 * Offers the usual dictionary operations over an inner dictionary, which alone answers lookups
 * while the game runs. The two arrays exist for the serializer: one hook fills them from the
 * dictionary before writing, the other rebuilds the dictionary after reading and lets them go.
 * Changes are not reported to anybody.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zolvarin;

/// <summary>A lookup table that the scene fills. It is stored as two parallel arrays.</summary>
internal class SerializableDictionary<TKey, TValue> : DrawableDictionary, IDictionary<TKey, TValue>, ISerializationHooks
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _dict = [];
    [Serialized] private TKey[]? _keys;
    [Serialized] private TValue[]? _values;

    public int Count => _dict.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    /// <summary>
    /// Dictionary implements its pair-based members explicitly, so they can be reached only through
    /// this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _dict;

    public TValue this[TKey key] { get => _dict[key]; set => _dict[key] = value; }

    public void Add(TKey key, TValue value) => _dict.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> pair) => Pairs.Add(pair);

    public bool Remove(TKey key) => _dict.Remove(key);

    /// <summary>
    /// Removes the entry only if its value equals the pair's value too; a matching key is not
    /// enough.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Pairs.Remove(pair);

    public void Clear() => _dict.Clear();

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => Pairs.Contains(pair);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => Pairs.CopyTo(array, index);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _dict.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Entries 3 to "a" and 5 to "b" become the arrays 3, 5 and "a", "b", matched by position.
    /// </summary>
    public void OnBeforeSerialize() => (_keys, _values) = ParallelArrays.Split(_dict);

    public void OnAfterDeserialize()
    {
        // Must come before the arrays are dropped, as they are its only source.
        ParallelArrays.Refill(_dict, _keys, _values);
        (_keys, _values) = (null, null);
    }
}
