namespace Kiln.Testing;

public static class Allocations
{
    private const int Attempts = 4;

    /// <summary>
    /// Asserts that repeating the work allocates nothing. One clean run is proof: warming up, or a collection that
    /// another thread sets off, can add to the count of any single run.
    /// </summary>
    public static void AssertNone(Action work)
    {
        long allocated = -1;
        for (int attempt = 0; attempt < Attempts && allocated != 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
