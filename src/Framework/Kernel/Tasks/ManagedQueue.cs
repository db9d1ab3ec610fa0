/*
 * Wraps a linked list, so a waiting item can be unlinked from the middle without shifting the
 * others; Dequeue and Peek throw on an empty queue.
 */
using System.Collections;

namespace Maltrove;

/// <summary>A first-in first-out queue from which waiting items can also be withdrawn.</summary>
public sealed class ManagedQueue<T> : IReadOnlyCollection<T>
{
    public LinkedList<T> List { get; } = new();

    public int Count => List.Count;

    public void Enqueue(T item) => List.AddLast(item);

    public T Dequeue()
    {
        var first = Peek();
        List.RemoveFirst();
        return first;
    }

    public T Peek() => (List.First ?? throw new InvalidOperationException("The queue is empty.")).Value;

    /// <summary>
    /// Withdraws only the first equal item and returns false if there is none.
    /// </summary>
    public bool Remove(T item) => List.Remove(item);

    public void RemoveAllMatching(Predicate<T> predicate)
    {
        for (var node = List.First; node is not null;)
        {
            // The next node is read beforehand because removing a node clears its links, which
            // would end the walk early.
            var next = node.Next;
            if (predicate(node.Value))
                List.Remove(node);

            node = next;
        }
    }

    public bool Contains(T item) => List.Contains(item);

    public void Clear() => List.Clear();

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
