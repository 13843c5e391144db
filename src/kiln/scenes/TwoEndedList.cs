/*
 * Keeps the items as one unbroken run inside a larger array, with spare slots before and after it.
 * Removal closes the gap from whichever end is nearer, so the run's start can move forward, and
 * insertion may use the slots this frees. When the run reaches the array's end, it is slid back to
 * the start or copied to a larger array. Each change also raises a version number, by which a
 * running enumerator notices it.
 */
using System.Collections;

namespace Kiln;

/// <summary>
/// A list that adds and removes at either end at once, and in the middle shifts the shorter side: a scene that
/// destroys its roots in their order takes each from the front.
/// </summary>
internal sealed class TwoEndedList<T> : IList<T>, IReadOnlyList<T>
    where T : class
{
    /// <summary>
    /// Live items fill head to head + Count - 1; the slots outside that run are kept null so that
    /// removed objects can be collected.
    /// </summary>
    private T?[] items = new T?[4];
    private int head;
    private int version;

    public int Count { get; private set; }

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => items[head + Checked(index)]!;
        set
        {
            // Replacing an item counts as a change too, so it ends a running foreach.
            items[head + Checked(index)] = value;
            version++;
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        if ((uint)index > (uint)Count)
            throw new ArgumentOutOfRangeException(nameof(index));

        // Moving the front part left needs a free slot before it. With head at 0 the tail moves
        // right instead, even for an insert at index 0.
        if (index < Count / 2 && head > 0)
        {
            Array.Copy(items, head, items, head - 1, index);
            head--;
        }
        else
        {
            if (head + Count == items.Length)
                MakeRoom();
            Array.Copy(items, head + index, items, head + index + 1, Count - index);
        }

        items[head + index] = item;
        Count++;
        version++;
    }

    public void RemoveAt(int index)
    {
        Checked(index);
        // With five items, removing index 1 moves one item right and advances head; removing index
        // 3 moves one item left and leaves head alone.
        if (index < Count / 2)
        {
            Array.Copy(items, head, items, head + 1, index);
            items[head++] = null;
        }
        else
        {
            Array.Copy(items, head + index + 1, items, head + index, Count - index - 1);
            items[head + Count - 1] = null;
        }

        Count--;
        version++;
        // An emptied list starts over at slot 0, which gives later additions the whole array.
        if (Count == 0)
            head = 0;
    }

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public int IndexOf(T item)
    {
        int found = Array.IndexOf(items, item, head, Count);
        return found < 0 ? -1 : found - head;
    }

    public int LastIndexOf(T item)
    {
        // An empty list has head 0, so the search would start at -1, which Array.LastIndexOf
        // rejects for a non-empty array.
        int found = Count == 0 ? -1 : Array.LastIndexOf(items, item, head + Count - 1, Count);
        return found < 0 ? -1 : found - head;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Clear()
    {
        Array.Clear(items, head, Count);
        (head, Count) = (0, 0);
        version++;
    }

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(items, head, array, arrayIndex, Count);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison covers both bounds.
    /// </summary>
    private int Checked(int index) =>
        (uint)index < (uint)Count ? index : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Moves the items to the front, into a larger array if they fill more than half of this one.</summary>
    private void MakeRoom()
    {
        // Called when the run touches the array's end. In 4 slots, two items slide to the front in
        // place, while three move to an array of 8.
        T?[] target = Count * 2 > items.Length ? new T?[items.Length * 2] : items;
        Array.Copy(items, head, target, 0, Count);
        // After a slide, the last head slots still hold old references.
        if (target == items)
            Array.Clear(items, Count, head);
        (items, head) = (target, 0);
    }

    /// <summary>Like a list's, it refuses to go on once the list has changed.</summary>
    public struct Enumerator(TwoEndedList<T> list) : IEnumerator<T>
    {
        private readonly int version = list.version;
        private int index = -1;

        public readonly T Current => list[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Reset does not take a new version, so an enumerator stays unusable after a change.
            if (version != list.version)
                throw new InvalidOperationException("The list changed during the walk.");
            return ++index < list.Count;
        }

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
