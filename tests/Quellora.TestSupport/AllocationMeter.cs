namespace Quellora.Testing;

/// <summary>Bytes the calling thread allocates while a piece of work runs.</summary>
public static class AllocationMeter
{
    /// <summary>
    /// Runs <paramref name="work"/> and returns what this thread allocated meanwhile. Tests run side by
    /// side: a collection made for another test's allocations while the work runs shifts this thread's
    /// count by the spare room of its allocation area, so a window with a collection in it is run again.
    /// </summary>
    public static long Allocated(Action work, int attempts = 5)
    {
        long allocated = 0;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections) return allocated;
        }
        return allocated;
    }
}
