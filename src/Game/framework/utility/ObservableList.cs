/*
 * Wraps a plain list and raises Changed when elements are added, replaced or removed, or when an
 * observable element changes within. Each writing method alters _list before it reports, and the
 * base class attaches or detaches the handler on the element concerned. The inner list is itself
 * the stored form, so no hooks are needed around serialization.
 */
using System.Collections;

namespace Zolvarin;

/// <summary>A list that reports its changes. Elements read from JSON are not watched: copy the list for that.</summary>
internal sealed class ObservableList<T>() : ObservableCollectionBase, ICollection<T>, IReadOnlyList<T>
{
    [Serialized] private readonly List<T> _list = [];

    public ObservableList(ObservableList<T> newList) : this()
    {
        _list.AddRange(newList._list);
        _list.ForEach(Watch);
    }

    public int Count => _list.Count;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            // Read first: a bad index throws before anything changes, and Unwatch needs the old
            // element.
            var replaced = _list[index];
            _list[index] = value;
            RaiseChanged();
            Unwatch(replaced);
            Watch(value);
        }
    }

    public void Add(T item)
    {
        _list.Add(item);
        RaiseChanged();
        Watch(item);
    }

    public bool Remove(T item)
    {
        // Finds the first equal element only. RemoveAt then unwatches the stored one, which may be
        // a different object from the argument.
        var index = _list.IndexOf(item);
        if (index < 0)
            return false;

        RemoveAt(index);
        return true;
    }

    /// <summary>Removes every element that matches, in one pass and with one report of the change.</summary>
    public int RemoveAll(Predicate<T> match)
    {
        // Keeps the matches for Unwatch, as List.RemoveAll returns only their number. With 1, 2,
        // 3, 4 and a test for even numbers, this collects 2 and 4, and the method returns 2.
        var removed = new List<T>();
        _list.RemoveAll(item =>
        {
            if (!match(item))
                return false;

            removed.Add(item);
            return true;
        });
        if (removed.Count == 0)
            return 0;

        RaiseChanged();
        removed.ForEach(Unwatch);
        return removed.Count;
    }

    public void RemoveAt(int index)
    {
        var removed = _list[index];
        _list.RemoveAt(index);
        RaiseChanged();
        Unwatch(removed);
    }

    public override void Clear()
    {
        _list.ForEach(Unwatch);
        _list.Clear();
        // Raised even if the list was empty already.
        RaiseChanged();
    }

    public bool Contains(T item) => _list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
