namespace Wumple.Game.Navigation;

/// <summary>An item that remembers its place in a <see cref="Heap{T}"/>, and so can be found there at once.</summary>
public interface IHeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
