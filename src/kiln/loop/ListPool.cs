namespace Kiln;

/// <summary>Scratch lists for re-entrant code that must not allocate. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly PerRun<Stack<List<T>>> Free = new(() => []);

    /// <summary>Lends an empty list until the lease is disposed.</summary>
    public static Lease Rent(out List<T> list)
    {
        list = Free.Value.TryPop(out List<T>? free) ? free : [];
        return new Lease(list);
    }

    public readonly ref struct Lease(List<T> list)
    {
        public void Dispose()
        {
            list.Clear();
            Free.Value.Push(list);
        }
    }
}
