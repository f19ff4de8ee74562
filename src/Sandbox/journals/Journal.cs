using System.Collections;

namespace Sferix.Sandbox;

/// <summary>What a service has received, oldest first. Only the latest entries are kept. Any thread may use it.</summary>
public sealed class Journal<T> : IEnumerable<T>
{
    private const int Capacity = 2000;

    private readonly Queue<T> _entries = [];

    public IEnumerator<T> GetEnumerator()
    {
        lock (_entries)
            return _entries.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        lock (_entries)
        {
            if (_entries.Count == Capacity)
                _entries.Dequeue();

            _entries.Enqueue(entry);
        }
    }
}
