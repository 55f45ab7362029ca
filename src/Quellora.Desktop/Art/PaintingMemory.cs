using System.Runtime;

namespace Quellora.Desktop.Art;

/// <summary>
/// Hands back to the system what painting the textures at start-up left behind. The painters make
/// tens of megabytes of short-lived images and arrays once; without this the collector keeps the heap
/// they grew and the C allocator the freed images of every painting thread, both counted as the
/// game's own memory for the rest of the session though nothing uses them again.
/// </summary>
public static class PaintingMemory
{
    /// <summary>
    /// A full collection that compacts the heap and gives its empty space back (a forced one keeps it
    /// committed), then the C allocator's free pages returned. A few milliseconds, once a painting.
    /// </summary>
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
