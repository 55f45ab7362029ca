namespace Quellora.Testing;

/// <summary>Bytes the calling thread allocates while a piece of work runs.</summary>
public static class AllocationMeter
{
    /// <summary>
    /// Runs <paramref name="work"/> and returns the least this thread allocated in any of up to
    /// <paramref name="attempts"/> runs, stopping at the first clean one. Tests run side by side, and the
    /// thread's count is not exact while other threads allocate hard: a collection made for another
    /// test's allocations, or the collector rebalancing allocation areas between heaps, can shift it by a
    /// few kilobytes now and then. Work that really allocates does so on every run, so the least of
    /// several runs still shows it, while a one-off shift does not fail a test.
    /// </summary>
    public static long Allocated(Action work, int attempts = 8)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0) return 0;
            least = Math.Min(least, allocated);
        }
        return least;
    }
}
