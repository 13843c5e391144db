namespace Kiln;

/// <summary>Scratch lists for re-entrant code that must not allocate. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> Free = [];

    /// <summary>Lends an empty list until the lease is disposed.</summary>
    public static Lease Rent(out List<T> list)
    {
        list = Free.Count > 0 ? Free.Pop() : [];
        return new Lease(list);
    }

    public readonly ref struct Lease(List<T> list)
    {
        public void Dispose()
        {
            list.Clear();
            Free.Push(list);
        }
    }
}
