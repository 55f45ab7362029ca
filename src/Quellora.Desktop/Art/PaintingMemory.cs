using System.Runtime;
using System.Runtime.InteropServices;

namespace Quellora.Desktop.Art;

/// <summary>
/// Hands back to the system what painting the textures at start-up left behind. The painters make
/// tens of megabytes of short-lived images and arrays once; without this the collector keeps the heap
/// they grew and the C allocator keeps the freed images of every painting thread, both counted as the
/// game's own memory for the rest of the session though nothing uses them again.
/// </summary>
public static partial class PaintingMemory
{
    private static bool _trimUnavailable;

    /// <summary>
    /// A full collection that compacts the heap and gives its empty space back (a forced one keeps it
    /// committed), then the C allocator's free pages returned. A few milliseconds, once a painting.
    /// </summary>
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>The C allocator's free pages returned (Linux, glibc): after the painted images are uploaded and freed.</summary>
    public static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux() || _trimUnavailable) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _trimUnavailable = true; // another C library (musl): it keeps what it keeps
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
