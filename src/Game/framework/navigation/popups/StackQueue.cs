namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A list that is a stack at its front and takes queued elements at its back.</summary>
internal sealed class StackQueue<T>
{
    private readonly LinkedList<T> _elements = [];

    public int Count => _elements.Count;

    public void Push(T element) => _elements.AddFirst(element);

    public void Enqueue(T element) => _elements.AddLast(element);

    /// <summary>Takes the front.</summary>
    public T Pop() => Take(_elements.First);

    /// <summary>Takes the back.</summary>
    public T Dequeue() => Take(_elements.Last);

    public T? PeekStack() => _elements.First is { } front ? front.Value : default;

    public T? PeekQueue() => _elements.Last is { } back ? back.Value : default;

    public bool CheckIfExists(T element) => _elements.Contains(element);

    public void Clear() => _elements.Clear();

    private T Take(LinkedListNode<T>? end)
    {
        _elements.Remove(end ?? throw new InvalidOperationException("The list is empty."));
        return end.Value;
    }
}
