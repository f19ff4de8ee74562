namespace Zolvarin;

/// <summary>The stored form of a dictionary: its keys and its values side by side, both absent when it is empty.</summary>
internal static class ParallelArrays
{
    public static (TKey[]? Keys, TValue[]? Values) Split<TKey, TValue>(Dictionary<TKey, TValue> pairs) where TKey : notnull =>
        pairs.Count == 0 ? (null, null) : (pairs.Keys.ToArray(), pairs.Values.ToArray());

    /// <summary>A key without a value gets the default, and a repeated key its last value.</summary>
    public static void Refill<TKey, TValue>(Dictionary<TKey, TValue> pairs, TKey[]? keys, TValue[]? values) where TKey : notnull
    {
        if (keys is null || values is null)
            return;

        pairs.Clear();
        for (var i = 0; i < keys.Length; i++)
            pairs[keys[i]] = values.ElementAtOrDefault(i)!;
    }
}
