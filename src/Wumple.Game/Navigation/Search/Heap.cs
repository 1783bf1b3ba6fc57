/*
 * Keeps a binary tree in an array, no parent ranking below its children, so the highest item sits
 * at index 0. Adding climbs from the end, and removal sinks the last item from the top. Both rely
 * on each item's HeapIndex matching its slot.
 */
namespace Wumple.Game.Navigation;

/// <summary>A priority queue of fixed capacity that gives its highest-ranking item first.</summary>
public sealed class Heap<T>(int capacity)
    where T : class, IHeapItem<T>
{
    private readonly T[] items = new T[capacity];

    public int Count { get; private set; }

    public void Add(T item)
    {
        Place(item, Count++);
        UpdateItem(item);
    }

    public T RemoveFirst()
    {
        // Needs at least one item. With exactly one, first and last are the same and Sink finds no
        // children.
        var (first, last) = (items[0], items[--Count]);
        Place(last, 0);
        Sink(last);
        return first;
    }

    /// <summary>Moves up an item whose rank has risen.</summary>
    public void UpdateItem(T item)
    {
        // The item at 5 has its parent at (5 - 1) / 2 = 2; equal ranks stay put.
        while (item.HeapIndex > 0 && items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
            Swap(item, parent);
    }

    /// <summary>
    /// Removed or cleared items keep an old HeapIndex, so both the range and the slot's occupant
    /// are checked.
    /// </summary>
    public bool Contains(T item) => item.HeapIndex < Count && ReferenceEquals(items[item.HeapIndex], item);

    public void Clear() => Count = 0;

    private void Sink(T item)
    {
        for (var left = item.HeapIndex * 2 + 1; left < Count; left = item.HeapIndex * 2 + 1)
        {
            var right = left + 1;
            // The higher child must rise, or it would end up below its lower-ranking sibling.
            var child = right < Count && items[right].CompareTo(items[left]) > 0 ? items[right] : items[left];
            if (item.CompareTo(child) >= 0)
                return;
            Swap(item, child);
        }
    }

    private void Swap(T a, T b)
    {
        var placeOfA = a.HeapIndex;
        Place(a, b.HeapIndex);
        Place(b, placeOfA);
    }

    private void Place(T item, int index)
    {
        items[index] = item;
        item.HeapIndex = index;
    }
}
